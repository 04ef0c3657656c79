using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// A marker that changes its look when something bumps into it: the grey <see cref="Marker_icon"/>
/// goes and the bright <see cref="Marker"/> shows. Enabled, it shows its two packets.
/// </summary>
public sealed class Marker_Script_f : Component
{
    public UiImage? Marker_icon;
    public UiImage? Marker;
    public GameObject? Current_Packet;
    public GameObject? Next_Packet;
    public bool enablescr;
    public Vector3 initialPos;
    public float distance = 10f;

    /// <summary>Played the first time it lights.</summary>
    public AudioSource? ding;

    private readonly HashSet<GameObject> touching = new();

    public bool IsLit => Marker is { Enabled: true };

    protected override void OnEnable()
    {
        enablescr = true;
        Current_Packet?.SetActive(true);
        Next_Packet?.SetActive(true);
    }

    protected override void Start() => initialPos = Transform.Position;

    /// <summary>
    /// A bump: pieces of the scene touching its rect count like colliding bodies. The pieces list
    /// themselves as they come and go (<see cref="PartyPiece.Showing"/>), so no frame searches the scene.
    /// </summary>
    protected override void LateUpdate()
    {
        if (GetComponent<UiRect>() is not { } rect) return;
        var area = rect.ScreenBounds;
        var pieces = PartyPiece.Showing;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.GameObject.Runtime != GameObject.Runtime) continue;
            var over = piece.GameObject.GetComponent<UiRect>() is { } other && other.ScreenBounds.Overlaps(area);
            if (over && touching.Add(piece.GameObject)) OnCollisionEnter();
            else if (!over) touching.Remove(piece.GameObject);
        }
    }

    public void OnCollisionEnter()
    {
        if (!IsLit) ding?.Play();
        if (Marker_icon is not null) Marker_icon.Enabled = false;
        if (Marker is not null) Marker.Enabled = true;
    }
}
