using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// The name board above each car: a rounded plate with the racing name, the flag of a
/// computer car (or the player's "this is you" arrow) and the crown of the leader, hidden
/// until the crown check gives it.
/// </summary>
internal static class NameBoardTemplate
{
    public const string Name = "Name Board";
    public const string Layer = GameLayers.Effects;

    /// <summary>
    /// The plate sits one layer further back than the name, flag, crown and marker: their orders
    /// in the layer are set by the board and lifted with the player's car, the layer never changes.
    /// </summary>
    public const string PlateLayer = GameLayers.Pickups;

    /// <summary>Half the plate's width and height: what the board stack keeps clear of other boards.</summary>
    public static readonly Vector2 PlateHalfSize = new(1.65f, 0.44f);

    private const float CrownY = 0.85f;
    private const float CrownHeight = 0.8f;
    private const float MarkerY = -0.72f;
    private const float MarkerHeight = 0.55f;

    /// <summary>How far the crown reaches above the board's centre.</summary>
    public const float CrownTop = CrownY + CrownHeight * 0.5f;

    /// <summary>How far the player's marker reaches below the board's centre.</summary>
    public const float MarkerBottom = -MarkerY + MarkerHeight * 0.5f;

    private static readonly Rgba Plate = new(255, 255, 255, 225);
    private static readonly Rgba PlateEdge = new(60, 60, 96, 235);
    private static readonly Rgba Ink = new(48, 48, 84);
    private static readonly Rgba Gold = new(255, 204, 40);
    private static readonly Rgba GoldDark = new(214, 142, 20);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var board = new GameObject(Name);
        var plate = WorldPieces.Node("Plate", board, Vector3.Zero);
        WorldPieces.Picture(plate, SpriteNames.Race.NameBoard, new Vector2(3.2f, 0.8f), PlateLayer, 0, PlateMesh);

        var name = WorldPieces.Node("Name", board, new Vector3(0.25f, 0f, -0.01f));
        var text = name.AddComponent<TextRenderer>(t =>
        {
            t.Height = 0.5f;
            t.Color = Ink;
            t.SortingLayer = Layer;
            t.OrderInLayer = 1;
        });

        var flagObject = WorldPieces.Node("Flag", board, new Vector3(-1.35f, 0f, -0.01f));
        var flag = WorldPieces.NamedPicture(flagObject, SpriteNames.Race.Flags[0], new Vector2(0.7f, 0.5f), Layer, 1, FlagMesh);

        var crown = WorldPieces.Node("Crown", board, new Vector3(0f, CrownY, -0.02f));
        WorldPieces.NamedPicture(crown, SpriteNames.Race.Crown, new Vector2(1.1f, CrownHeight), Layer, 2, CrownMesh);
        crown.SetActive(false);

        var marker = WorldPieces.Node("Player Marker", board, new Vector3(0f, MarkerY, -0.02f));
        WorldPieces.NamedPicture(marker, SpriteNames.Race.PlayerMarker, new Vector2(0.6f, MarkerHeight), Layer, 2, MarkerMesh);
        marker.SetActive(false);

        board.AddComponent<Race_Manager>(r =>
        {
            r.nameText = text;
            r.flag = flag;
            r.flag_Sprite = SpriteNames.Race.Flags.ToList();
            r.Crown = crown;
            r.playerPoint = marker;
        });
        return board;
    }

    private static ShapeMesh PlateMesh()
    {
        var mesh = new ShapeMesh();
        AddPill(mesh, PlateHalfSize.X, PlateHalfSize.Y, PlateEdge);
        AddPill(mesh, PlateHalfSize.X - 0.08f, PlateHalfSize.Y - 0.08f, Plate);
        return mesh;
    }

    private static void AddPill(ShapeMesh mesh, float halfWidth, float radius, Rgba colour)
    {
        var inner = halfWidth - radius;
        mesh.AddRect(-inner, -radius, inner, radius, colour);
        mesh.AddCircle(new Vector2(-inner, 0f), radius, colour, 16);
        mesh.AddCircle(new Vector2(inner, 0f), radius, colour, 16);
    }

    private static ShapeMesh FlagMesh() =>
        new ShapeMesh()
            .AddRect(-0.35f, -0.25f, 0.35f, 0.25f, Ink)
            .AddRect(-0.31f, -0.21f, 0.31f, 0.21f, new Rgba(80, 170, 255))
            .AddRect(-0.31f, -0.07f, 0.31f, 0.07f, Rgba.White);

    private static ShapeMesh CrownMesh()
    {
        var mesh = new ShapeMesh().AddRect(-0.5f, -0.35f, 0.5f, -0.05f, GoldDark);
        ReadOnlySpan<float> peaks = [-0.45f, 0f, 0.45f];
        foreach (var x in peaks)
        {
            mesh.AddTriangle(new Vector2(x - 0.22f, -0.1f), new Vector2(x + 0.22f, -0.1f), new Vector2(x, 0.32f), Gold);
            mesh.AddCircle(new Vector2(x, 0.34f), 0.08f, Gold, 10);
        }

        mesh.AddRect(-0.46f, -0.31f, 0.46f, -0.09f, Gold);
        mesh.AddCircle(new Vector2(0f, -0.2f), 0.07f, new Rgba(235, 60, 80), 10);
        return mesh;
    }

    private static ShapeMesh MarkerMesh() =>
        new ShapeMesh()
            .AddTriangle(new Vector2(-0.3f, 0.25f), new Vector2(0.3f, 0.25f), new Vector2(0f, -0.27f), PlateEdge)
            .AddTriangle(new Vector2(-0.22f, 0.2f), new Vector2(0.22f, 0.2f), new Vector2(0f, -0.18f), new Rgba(90, 220, 110));
}
