using System.Runtime.InteropServices;
using Raylib_cs;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The shader programs the renderer draws with: textured (the atlas texel times the vertex
/// colour, as raylib's own default shader does), solid (the vertex colour alone) and
/// premultiplied (a texel premultiplied by its alpha, a label's picture, undone so that the usual
/// blending applies). Solid shapes skip the texture fetch, which a software rasteriser pays for on
/// every pixel. Changing raylib's blend mode instead would draw raylib's own batch in between.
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

    private const string PremultipliedFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            finalColor = vec4(texel.a > 0.0 ? texel.rgb / texel.a : vec3(0.0), texel.a) * fragColor;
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
    private readonly Program premultiplied;

    public GlPrograms()
    {
        textured = Program.Load("textured", VertexShader, TexturedFragmentShader);
        solid = Program.Load("solid", VertexShader, SolidFragmentShader);
        premultiplied = Program.Load("premultiplied", VertexShader, PremultipliedFragmentShader);
    }

    public enum Kind
    {
        Textured,
        Solid,
        Premultiplied,
    }

    /// <summary>Every program linked.</summary>
    public bool Ready => textured.Id != 0 && solid.Id != 0 && premultiplied.Id != 0;

    public static Kind KindOf(BatchState state) => state.Solid ? Kind.Solid : state.Premultiplied ? Kind.Premultiplied : Kind.Textured;

    /// <summary>Makes the program current with the mapping from pixels (y down) to clip space for this surface size.</summary>
    public unsafe void Use(Kind kind, int width, int height)
    {
        var program = kind switch { Kind.Solid => solid, Kind.Premultiplied => premultiplied, _ => textured };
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
        if (premultiplied.Id != 0) Rlgl.UnloadShaderProgram(premultiplied.Id);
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
