/*
 * Checks how the data folder's path is chosen and that the folder is really created. The
 * table-driven test hands DataFolder.Resolve a platform, a lookup function and a home path, so it
 * depends on neither the real environment nor the disk. The second test goes through TryCreate,
 * which reads the process-wide variable, so that variable is set first and restored afterwards.
 */
using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    private const string Home = "/home/kid";

    /// <summary>
    /// Rows with empty strings or a relative XDG path expect the home default, so both count as
    /// unset. The Windows and MacOS rows show that /xdg matters on Linux only.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string> Cases => new()
    {
        // platform, ZOOMHILLS_DATA_DIR, XDG_DATA_HOME, LOCALAPPDATA, expected
        { "Linux", "/tmp/zh-data", "/xdg", null, "/tmp/zh-data" },
        { "Windows", "/tmp/zh-data", null, "/local", "/tmp/zh-data" },
        { "Linux", null, "/xdg", null, Path.Combine("/xdg", "ZoomHills") },
        { "Linux", "", "", null, Path.Combine(Home, ".local", "share", "ZoomHills") },
        { "Linux", null, "relative/xdg", null, Path.Combine(Home, ".local", "share", "ZoomHills") },
        { "Windows", null, "/xdg", "/local", Path.Combine("/local", "ZoomHills") },
        { "Windows", null, null, null, Path.Combine(Home, "AppData", "Local", "ZoomHills") },
        { "MacOS", null, "/xdg", null, Path.Combine(Home, "Library", "Application Support", "ZoomHills") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_folder_follows_the_override_then_the_platform_convention(
        string platform, string? overridden, string? xdg, string? localAppData, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["ZOOMHILLS_DATA_DIR"] = overridden,
            ["XDG_DATA_HOME"] = xdg,
            ["LOCALAPPDATA"] = localAppData,
        };

        Assert.Equal(expected, DataFolder.Resolve(Enum.Parse<DataFolderPlatform>(platform), name => environment.GetValueOrDefault(name), Home));
    }

    [Fact]
    public void TryCreate_makes_the_overridden_folder()
    {
        // The GUID level does not exist yet, so TryCreate has to make more than one folder level.
        string folder = Path.Combine(Path.GetTempPath(), "zoomhills-tests", Guid.NewGuid().ToString("N"), "data");
        string? previous = Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable);
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, folder);
        try
        {
            Assert.True(DataFolder.TryCreate(out string created));
            Assert.Equal(folder, created);
            Assert.True(Directory.Exists(folder));
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, previous);
            // Removes the GUID folder above data, not just data itself.
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }
}
