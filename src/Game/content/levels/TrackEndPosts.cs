using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Tall invisible posts at both ends of a level's ground. The walls alone do not hold a car:
/// one reversing flat out climbs the back wall and drops off the end of the chain, where it
/// would fall for ever with no crash to end the run.
/// </summary>
public static class TrackEndPosts
{
    public const float Height = 60f;
    public const float Thickness = 2f;

    /// <summary>Both posts: a level's track is closed at both ends.</summary>
    public static void Add(TerrainProfile ground, GameObject track)
    {
        AddBack(ground, track);
        AddPost(track, "End Post", ground.EndX + Thickness * 0.5f, ground[ground.Count - 1]);
    }

    /// <summary>Only the post behind the start, for a track that goes on at its far end (endless mode).</summary>
    public static void AddBack(TerrainProfile ground, GameObject track) =>
        AddPost(track, "Back Post", ground.StartX - Thickness * 0.5f, ground[0]);

    private static void AddPost(GameObject track, string name, float x, float groundY)
    {
        // Tagged as ground: a car that ends up on its roof against a post still counts as crashed.
        var post = new GameObject(name, track) { Tag = GameTags.Ground };
        post.Transform.LocalPosition = new Vector3(x, groundY + Height * 0.5f - Thickness, 0f);
        post.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(Thickness, Height));
    }
}
