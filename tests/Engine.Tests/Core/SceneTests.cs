using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Core;

public sealed class SceneTests : IDisposable
{
    private static int counter;
    private readonly EngineHarness harness = new(seed: 1);
    private readonly List<string> journal = new();

    public SceneTests()
    {
        harness.Runtime.Scenes.Register(new SceneDefinition("First", 0, () =>
        {
            counter++;
            new GameObject("FirstThing").AddComponent(new Probe { Journal = journal, Label = "first" });
        }));
        harness.Runtime.Scenes.Register(new SceneDefinition("Second", 1, () => new GameObject("SecondThing")));
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void Reload_keeps_statics_and_keep_alive_objects_and_drops_the_rest()
    {
        counter = 0;
        harness.LoadScene("First");
        var keeper = new GameObject("Music");
        GameObject.DontDestroyOnLoad(keeper);
        var first = harness.Get("FirstThing");

        SceneManager.ReloadActiveScene();
        harness.StepFrames(1);

        Assert.Equal(2, counter);
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, harness.Get("FirstThing"));
        Assert.False(keeper.IsDestroyed);
        Assert.Same(keeper, GameObject.Find("Music"));
        Assert.Contains("first:OnDestroy", journal);
        Assert.Equal("First", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Loads_by_index_happen_at_the_end_of_the_frame()
    {
        harness.LoadScene("First");
        Assert.True(SceneManager.LoadScene(1));
        Assert.Equal("First", SceneManager.ActiveSceneName);
        harness.StepFrames(1);
        Assert.Equal("Second", SceneManager.ActiveSceneName);
        Assert.Equal(1, SceneManager.ActiveSceneIndex);
        Assert.Null(GameObject.Find("FirstThing"));
    }

    [Fact]
    public void Unknown_scenes_leave_the_current_one_in_place()
    {
        harness.LoadScene("First");
        Assert.False(SceneManager.LoadScene("Nowhere"));
        Assert.False(SceneManager.LoadScene(42));
        harness.StepFrames(1);
        Assert.Equal("First", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Background_load_waits_until_activation_is_allowed()
    {
        harness.LoadScene("First");
        var operation = SceneManager.LoadSceneInBackground("Second")!;
        operation.AllowSceneActivation = false;
        harness.StepFrames(10);
        Assert.Equal("First", SceneManager.ActiveSceneName);
        Assert.Equal(0.9f, operation.Progress, 3);
        Assert.False(operation.IsDone);

        operation.AllowSceneActivation = true;
        harness.StepFrames(1);
        Assert.True(operation.IsDone);
        Assert.Equal("Second", SceneManager.ActiveSceneName);
    }
}
