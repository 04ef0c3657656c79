using ZoomHills.Engine.Storage;

namespace ZoomHills.Game.Core;

/// <summary>
/// The saved progress as game code reads and writes it: by key, at the moment a value
/// changes. A thin static face over the one <see cref="ProgressStore"/> the game opened.
/// </summary>
public static class Progress
{
    private static ProgressStore? store;

    /// <summary>The open store; the game falls back to a memory-only store if none was given.</summary>
    public static ProgressStore Store
    {
        get
        {
            if (store is null)
            {
                Engine.Diagnostics.Log.Warn("No saved-progress store was opened; progress lives in memory only this run.");
                store = ProgressStore.CreateInMemory();
            }

            return store;
        }
        set => store = value;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>
    /// Adds to a counter and returns the new value: the one way to change the coin balance (and
    /// any other earned or spent count). Saturates at int.MaxValue, never below
    /// <paramref name="floor"/>; see <see cref="ProgressStore.AddInt"/>.
    /// </summary>
    public static int AddInt(string key, int amount, int floor = 0) => Store.AddInt(key, amount, floor);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();
}
