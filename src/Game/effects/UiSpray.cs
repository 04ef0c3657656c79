using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A particle effect drawn in the UI: <see cref="Play"/> throws <see cref="Count"/> pieces (round
/// drops, or paper strips when <see cref="Confetti"/>) from the object's middle in a fan around
/// <see cref="Direction"/>; they fly under <see cref="Gravity"/>, turn and fade out over their
/// life. Confetti for a celebration, soft puffs for steam. The pieces are made once and reused.
/// </summary>
public sealed class UiSpray : Component
{
    private static readonly Rgba[] PartyColours =
    [
        new(255, 84, 110), new(255, 204, 40), new(86, 200, 70), new(60, 156, 255), new(166, 106, 240), new(255, 152, 36),
    ];

    public int Count { get; set; } = 36;

    /// <summary>Degrees, 90 = straight up the screen.</summary>
    public float Direction { get; set; } = 90f;

    public float Spread { get; set; } = 50f;

    /// <summary>Canvas units a second.</summary>
    public float Speed { get; set; } = 700f;

    /// <summary>Canvas units a second squared, downward.</summary>
    public float Gravity { get; set; } = 1100f;

    public float LifeSeconds { get; set; } = 1.6f;

    public float PieceSize { get; set; } = 22f;

    /// <summary>Paper strips in party colours; otherwise round drops of <see cref="Colour"/>.</summary>
    public bool Confetti { get; set; } = true;

    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>How much a piece grows over its life (puffs of steam swell).</summary>
    public float Growth { get; set; } = 1f;

    private readonly List<Piece> pieces = new();
    private float age = float.PositiveInfinity;

    /// <summary>True while pieces are in the air.</summary>
    public bool IsPlaying => age < LifeSeconds;

    public void Play()
    {
        while (pieces.Count < Count) pieces.Add(NewPiece(pieces.Count));
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var angle = (Direction + GameRandom.Range(-Spread, Spread)) * MathF.PI / 180f;
            piece.Velocity = new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * Speed * GameRandom.Range(0.55f, 1.1f);
            piece.Spin = GameRandom.Range(-540f, 540f);
            piece.Image.Rect.AnchoredPosition = Vector2.Zero;
            piece.Image.GameObject.SetActive(i < Count);
        }

        age = 0f;
    }

    protected override void Update()
    {
        if (!IsPlaying) return;
        var delta = Time.DeltaTime;
        age += delta;
        var life = Math.Clamp(age / LifeSeconds, 0f, 1f);
        foreach (var piece in pieces)
        {
            if (!piece.Image.GameObject.ActiveSelf) continue;
            piece.Velocity += new Vector2(0f, Gravity * delta);
            var rect = piece.Image.Rect;
            rect.AnchoredPosition += piece.Velocity * delta;
            piece.Image.Transform.LocalRotation += piece.Spin * delta;
            var grow = 1f + (Growth - 1f) * life;
            piece.Image.Transform.LocalScale = new Vector3(grow, grow, 1f);
            piece.Image.Alpha = life < 0.6f ? 1f : 1f - (life - 0.6f) / 0.4f;
            if (life >= 1f) piece.Image.GameObject.SetActive(false);
        }
    }

    private Piece NewPiece(int index)
    {
        var size = Confetti ? new Vector2(PieceSize, PieceSize * 0.55f) : new Vector2(PieceSize);
        var colour = Confetti ? PartyColours[index % PartyColours.Length] : Colour;
        var image = Ui.Image(GameObject, "Piece" + index, null, UiAnchor.Center, size, Vector2.Zero, colour);
        image.CornerRadius = Confetti ? PieceSize * 0.12f : PieceSize * 0.5f;
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);
        return new Piece(image);
    }

    private sealed class Piece(UiImage image)
    {
        public UiImage Image { get; } = image;

        public Vector2 Velocity { get; set; }

        public float Spin { get; set; }
    }
}
