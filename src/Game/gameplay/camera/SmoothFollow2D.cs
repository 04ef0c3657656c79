using System.Collections;
using System.Numerics;
using ZoomHills.Game.Core;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Gameplay.Camera;

/// <summary>
/// Holds the followed car exactly at the viewport point <see cref="position"/>, late in every
/// frame, widens the view above speed 10 and narrows it below, and at the race start glides the
/// car toward a little left of the screen centre. Stops moving once the game is over.
/// </summary>
public sealed class SmoothFollow2D : Component
{
    public const string CameraObjectName = "Main Camera";

    /// <summary>
    /// How much narrower our views are than the original scene's 90° start, 75° slow and 91° fast
    /// views: its cars were about seven times the size of our unit-scale bodies, so at its angles
    /// our car would fill only a fourteenth of the screen. With the tangent of every half angle
    /// scaled by this, a car fills about an eighth of the width at cruising speed, and the start,
    /// the slow view and the fast view keep their proportions to one another.
    /// </summary>
    public const float ViewScale = 0.575f;

    public const float ZoomSpeed = 10f;

    public static readonly float StartFieldOfView = Narrowed(90f);
    public static readonly float NarrowestFieldOfView = Narrowed(75f);
    public static readonly float WidestFieldOfView = Narrowed(91f);

    /// <summary>The original 0.2° a frame, shrunk with the range, so the zoom takes as many frames as there.</summary>
    public static readonly float ZoomStep = 0.2f * (WidestFieldOfView - NarrowestFieldOfView) / (91f - 75f);

    /// <summary>Stop following (set by the finish).</summary>
    public static bool isGameOver;

    /// <summary>The speed zoom is active (from "go").</summary>
    public static bool isStart;

    /// <summary>The start-of-race glide is running.</summary>
    public static bool IsChangeCamPosition;

    public Transform? target;
    public string targetTag = GameTags.Car;
    public Vector2 position = new(0.3f, 0.35f);
    public Vector3 point;
    public Vector3 NewPosition;
    public Vector3 delta;
    public Vector3 destination;
    public Engine.Rendering.Camera? CurrentCam;
    public CarController? carController;

    protected override void Start() => destination = Transform.Position;

    /// <summary>The camera's start routine, started together with the player's car.</summary>
    public IEnumerator LoadCamData()
    {
        isStart = false;
        isGameOver = false;
        yield return new WaitForEndOfFrame();
        target = GameObject.FindWithTag(targetTag)?.Transform;
        CurrentCam = GetComponent<Engine.Rendering.Camera>();
        carController = target?.GameObject.GetComponent<CarController>();
        if (CurrentCam is not null) CurrentCam.FieldOfView = StartFieldOfView;
        IsChangeCamPosition = false;
    }

    protected override void LateUpdate()
    {
        if (target is { GameObject.IsDestroyed: true }) target = null;
        if (target is not null)
        {
            CurrentCam ??= GetComponent<Engine.Rendering.Camera>();
            if (!isGameOver && CurrentCam is not null)
            {
                var targetPosition = target.Position;
                point = CurrentCam.WorldToViewport(targetPosition);
                NewPosition = new Vector3(position.X, position.Y, point.Z);
                delta = targetPosition - CurrentCam.ViewportToWorld(NewPosition);
                destination = Transform.Position + delta;
            }

            Transform.Position = destination;
            if (isStart && CurrentCam is not null && carController is not null) Zoom(CurrentCam, carController.speed);
        }

        if (IsChangeCamPosition)
        {
            if (position.X < 0.41f) position = new Vector2(position.X + Time.DeltaTime * 0.25f, 0.35f);
            if (position.X > 0.4f) IsChangeCamPosition = false;
        }
    }

    private static void Zoom(Engine.Rendering.Camera camera, float speed)
    {
        var fov = camera.FieldOfView;
        if (speed <= ZoomSpeed && fov >= NarrowestFieldOfView) camera.FieldOfView = fov - ZoomStep;
        else if (speed > ZoomSpeed && fov <= WidestFieldOfView) camera.FieldOfView = fov + ZoomStep;
    }

    /// <summary>The view that shows our car as large as the original scene's <paramref name="originalDegrees"/> showed its own.</summary>
    public static float Narrowed(float originalDegrees)
    {
        var half = originalDegrees * 0.5f * MathF.PI / 180f;
        return 2f * MathF.Atan(ViewScale * MathF.Tan(half)) * 180f / MathF.PI;
    }

    internal static void ResetStatics()
    {
        isGameOver = false;
        isStart = false;
        IsChangeCamPosition = false;
    }
}
