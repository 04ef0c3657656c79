using System.Runtime.InteropServices;
using Raylib_cs;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The two shader programs the renderer draws with: textured (the atlas texel times the vertex
/// colour, as raylib's own default shader does) and solid (the vertex colour alone). Solid shapes
/// skip the texture fetch, which a software rasteriser pays for on every pixel.
/// </summary>
internal sealed class GlPrograms : IDisposable
{
    // raylib binds these attribute names to locations 0, 1 and 3 when it links a program.
    private const string VertexShader = """
        #version 330
        in vec2 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform vec2 pixelToClip;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = vec4(vertexPosition * pixelToClip + vec2(-1.0, 1.0), 0.0, 1.0);
        }
        """;

    private const string TexturedFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    private const string SolidFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private const int UniformVec2 = 1;

    private readonly Program textured;
    private readonly Program solid;

    public GlPrograms()
    {
        textured = Program.Load("textured", VertexShader, TexturedFragmentShader);
        solid = Program.Load("solid", VertexShader, SolidFragmentShader);
    }

    /// <summary>Both programs linked.</summary>
    public bool Ready => textured.Id != 0 && solid.Id != 0;

    /// <summary>Makes the program current with the mapping from pixels (y down) to clip space for this surface size.</summary>
    public unsafe void Use(bool solidColour, int width, int height)
    {
        var program = solidColour ? solid : textured;
        Rlgl.EnableShader(program.Id);
        var scale = stackalloc float[2];
        scale[0] = 2f / Math.Max(1, width);
        scale[1] = -2f / Math.Max(1, height);
        Rlgl.SetUniform(program.PixelToClip, scale, UniformVec2, 1);
    }

    public void Dispose()
    {
        if (textured.Id != 0) Rlgl.UnloadShaderProgram(textured.Id);
        if (solid.Id != 0) Rlgl.UnloadShaderProgram(solid.Id);
    }

    private readonly record struct Program(uint Id, int PixelToClip)
    {
        public static unsafe Program Load(string name, string vertex, string fragment)
        {
            var vs = Marshal.StringToCoTaskMemUTF8(vertex);
            var fs = Marshal.StringToCoTaskMemUTF8(fragment);
            var uniform = Marshal.StringToCoTaskMemUTF8("pixelToClip");
            try
            {
                var id = Rlgl.LoadShaderCode((sbyte*)vs, (sbyte*)fs);
                if (id == 0 || id == Rlgl.GetShaderIdDefault())
                {
                    Log.Error($"The {name} shader did not compile or link.");
                    return new Program(0, -1);
                }

                return new Program(id, Rlgl.GetLocationUniform(id, (sbyte*)uniform));
            }
            finally
            {
                Marshal.FreeCoTaskMem(vs);
                Marshal.FreeCoTaskMem(fs);
                Marshal.FreeCoTaskMem(uniform);
            }
        }
    }
}
