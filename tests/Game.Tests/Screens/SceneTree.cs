/*
 * Walks a scene's objects depth first and turns each into a line of text, so two builds can be
 * compared as plain string lists; a separate query gathers the sprite names of its images.
 */
using System.Text;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>A scene's objects as text: one line per object with its place, active flag and components.</summary>
internal static class SceneTree
{
    /// <summary>
    /// ToList runs the lazy walk at once, so the result is a snapshot that outlives the game it was
    /// taken from.
    /// </summary>
    public static IReadOnlyList<string> Describe(SceneDirector scenes) =>
        scenes.Active.RootObjects.Concat(scenes.KeepAliveScene.RootObjects).SelectMany(root => Lines(root, "")).ToList();

    /// <summary>Every sprite the scene's images name, shown or not.</summary>
    public static IEnumerable<string> SpritesNamed(SceneDirector scenes) =>
        scenes.Active.RootObjects.SelectMany(root => root.GetComponentsInChildren<UiImage>(includeInactive: true))
            .Select(image => image.Sprite).OfType<string>().Where(name => name.Length > 0).Distinct();

    /// <summary>
    /// A parent precedes its children, and the flag is the object's own: a child switched on under
    /// a switched-off parent still reads "Parent/Child [on]".
    /// </summary>
    private static IEnumerable<string> Lines(GameObject node, string parentPath)
    {
        var path = parentPath.Length == 0 ? node.Name : parentPath + "/" + node.Name;
        var line = new StringBuilder(path).Append(node.ActiveSelf ? " [on]" : " [off]");
        foreach (var component in node.Components) line.Append(' ').Append(component.GetType().Name);
        yield return line.ToString();
        foreach (var child in node.Transform.Children)
        {
            foreach (var below in Lines(child.GameObject, path)) yield return below;
        }
    }
}
