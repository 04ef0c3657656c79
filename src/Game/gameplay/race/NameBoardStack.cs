using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// Keeps the race's name boards upright over their cars, whatever the cars' tilt, and stacks
/// the boards of cars driving close together one above the other, so their names never run
/// into one another. A board rises smoothly while its car draws near another (the boards start
/// making room before they meet, sooner the faster they close) and settles back once the cars part.
/// </summary>
/// <remarks>
/// Runs late in the frame, after the physics has moved the cars. The boards stay children of
/// the car bodies (they come and go with their cars); only their world pose is set here.
/// </remarks>
public sealed class NameBoardStack : Component
{
    /// <summary>Space left between two stacked boards, in world units.</summary>
    public const float Gap = 0.2f;

    /// <summary>Boards this much further apart than touching already make room.</summary>
    public const float ApproachMargin = 0.5f;

    /// <summary>Seconds of closing speed added to the margin, so the rise is done before the boards would meet.</summary>
    public const float ApproachLead = 0.35f;

    /// <summary>How quickly a board moves toward its place in the stack (per second, exponential).</summary>
    public const float LiftRate = 9f;

    public MultiPlayer_Controller? race;

    /// <summary>Half the plate's width and height, in the board's own units.</summary>
    public Vector2 plateHalfSize = new(1.65f, 0.44f);

    /// <summary>The top of the crown above the board's centre, while the board wears it.</summary>
    public float crownTop = 1.25f;

    /// <summary>The tip of the player's marker below the board's centre.</summary>
    public float markerBottom = 1f;

    private readonly NameBoardPlace[] boards = [new() { Index = 0 }, new() { Index = 1 }, new() { Index = 2 }];
    private readonly List<NameBoardPlace> placed = new(3);
    private readonly List<NameBoardPlace> order = new(3);

    protected override void LateUpdate()
    {
        race ??= MultiPlayer_Controller.instance;
        if (race is null) return;
        var dt = Time.DeltaTime;
        Gather(boards[0], race.playerManage, MultiPlayer_Controller.PlayerBoardPosition, dt);
        Gather(boards[1], race.enemy1Manage, MultiPlayer_Controller.ComputerBoardPosition, dt);
        Gather(boards[2], race.enemy2Manage, MultiPlayer_Controller.ComputerBoardPosition, dt);

        order.Clear();
        foreach (var board in boards)
            if (board.Live) order.Add(board);
        // Lowest board first, as shown now: a board never jumps past another to find its place.
        order.Sort(LowestFirst);

        placed.Clear();
        var step = 1f - MathF.Exp(-LiftRate * dt);
        foreach (var board in order)
        {
            var target = Clear(board, board.Anchor.Y, approaching: true, Gap) - board.Anchor.Y;
            board.Lift += (target - board.Lift) * step;
            // Should a car dart in faster than the boards can rise, its board jumps clear rather than overlap.
            board.Lift = Clear(board, board.ShownY, approaching: false, Gap * 0.5f) - board.Anchor.Y;
            placed.Add(board);
            var transform = board.Transform!;
            transform.Position = new Vector3(board.Anchor.X, board.ShownY, transform.Position.Z);
            transform.Rotation = 0f;
        }
    }

    private static int LowestFirst(NameBoardPlace a, NameBoardPlace b)
    {
        var byHeight = a.ShownBottom.CompareTo(b.ShownBottom);
        return byHeight != 0 ? byHeight : a.Index.CompareTo(b.Index);
    }

    /// <summary>The lowest centre height from <paramref name="y"/> up at which the board clears every board already placed.</summary>
    private float Clear(NameBoardPlace board, float y, bool approaching, float gap)
    {
        for (var pass = 0; pass <= placed.Count; pass++)
        {
            var moved = false;
            foreach (var other in placed)
            {
                var margin = approaching ? ApproachMargin + MathF.Abs(board.SpeedX - other.SpeedX) * ApproachLead : 0f;
                if (MathF.Abs(board.Anchor.X - other.Anchor.X) >= board.HalfWidth + other.HalfWidth + margin) continue;
                var top = other.ShownY + other.Above + gap;
                var clearAbove = y - board.Below >= top;
                var clearBelow = y + board.Above + gap <= other.ShownY - other.Below;
                if (clearAbove || clearBelow) continue;
                y = top + board.Below;
                moved = true;
            }

            if (!moved) break;
        }

        return y;
    }

    private void Gather(NameBoardPlace board, Race_Manager? manager, Vector3 offset, float dt)
    {
        var car = manager?.Transform.Parent;
        if (manager is null || car is null || manager.GameObject.IsDestroyed || !manager.GameObject.ActiveInHierarchy)
        {
            board.Forget();
            return;
        }

        var carPosition = car.Position;
        // The authored offset is kept in world directions: above the car's middle, not its tilted roof.
        var anchor = new Vector2(carPosition.X + offset.X, carPosition.Y + offset.Y);
        if (board.Transform != manager.Transform)
        {
            board.Forget();
            board.Transform = manager.Transform;
        }
        else if (dt > 0f)
        {
            board.SpeedX = (anchor.X - board.Anchor.X) / dt;
        }

        board.Live = true;
        board.Anchor = anchor;
        var scale = manager.Transform.LossyScale;
        board.HalfWidth = plateHalfSize.X * MathF.Abs(scale.X);
        var crowned = manager.Crown is { ActiveSelf: true };
        var marked = manager.playerPoint is { ActiveSelf: true };
        board.Above = (crowned ? crownTop : plateHalfSize.Y) * MathF.Abs(scale.Y);
        board.Below = (marked ? markerBottom : plateHalfSize.Y) * MathF.Abs(scale.Y);
    }
}
