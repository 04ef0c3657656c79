namespace ZoomHills.Engine.UI;

/// <summary>
/// Where the arrows take the focus from one control when the spatial rule (the nearest control
/// in that direction) is not what the screen wants. A neighbour left unset, or one that cannot
/// take the focus now (hidden, switched off, covered), falls back to the spatial rule.
/// </summary>
public sealed class UiNavigation
{
    public UiSelectable? Up { get; set; }

    public UiSelectable? Down { get; set; }

    public UiSelectable? Left { get; set; }

    public UiSelectable? Right { get; set; }

    public UiSelectable? this[UiDirection direction]
    {
        get => direction switch
        {
            UiDirection.Up => Up,
            UiDirection.Down => Down,
            UiDirection.Left => Left,
            _ => Right,
        };
        set
        {
            switch (direction)
            {
                case UiDirection.Up: Up = value; break;
                case UiDirection.Down: Down = value; break;
                case UiDirection.Left: Left = value; break;
                default: Right = value; break;
            }
        }
    }

    /// <summary>A row read in order: right goes to the next control, left to the one before.</summary>
    public static void Row(params UiSelectable[] controls) => Chain(controls, UiDirection.Right, UiDirection.Left);

    /// <summary>A column read in order: down goes to the next control, up to the one before.</summary>
    public static void Column(params UiSelectable[] controls) => Chain(controls, UiDirection.Down, UiDirection.Up);

    private static void Chain(UiSelectable[] controls, UiDirection forward, UiDirection back)
    {
        for (var i = 0; i + 1 < controls.Length; i++)
        {
            controls[i].Navigation[forward] = controls[i + 1];
            controls[i + 1].Navigation[back] = controls[i];
        }
    }
}
