using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Loading;

/// <summary>
/// The loading overlay of the car, map and level screens: the child's car drives along a road
/// while the bar fills over <see cref="seconds"/>. With a <see cref="nextScene"/> it loads that
/// scene when the bar is full; otherwise the screen that showed it does the load.
/// </summary>
public sealed class LoadingScreen : Component
{
    public float seconds = 1f;
    public string? nextScene;
    public ProgressBar? bar;
    public UiRect? car;

    /// <summary>A picture of where the child is going, shown in <see cref="pictureFrame"/>; none hides the frame.</summary>
    public string? picture;

    public UiImage? pictureImage;
    public GameObject? pictureFrame;

    /// <summary>Where the car drives; it is drawn afresh each time, so it is always the car just chosen.</summary>
    public GameObject? lane;

    /// <summary>How far the car drives from the middle, each way, in canvas units.</summary>
    public float driveHalfWidth = 420f;

    public const float CarScale = 44f;

    private float elapsed;
    private bool loaded;

    public float Elapsed => elapsed;

    protected override void OnEnable()
    {
        elapsed = 0f;
        loaded = false;
        pictureFrame?.SetActive(picture is not null);
        if (pictureImage is not null && picture is not null) pictureImage.Sprite = picture;
        if (lane is not null)
        {
            if (car is not null) GameObject.Destroy(car.GameObject);
            var chosen = CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0));
            car = ScreenKit.Car(lane, "Car", chosen, UiAnchor.Bottom, Vector2.Zero, CarScale).GetComponent<UiRect>();
        }

        Place(0f);
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        var t = seconds <= 0f ? 1f : Math.Clamp(elapsed / seconds, 0f, 1f);
        Place(t);
        if (t < 1f || loaded || string.IsNullOrEmpty(nextScene)) return;
        loaded = true;
        SceneManager.LoadScene(nextScene);
    }

    private void Place(float t)
    {
        if (bar is not null) bar.Value = t;
        if (car is null) return;
        // A little hop as it goes, like a car on a bumpy road.
        var hop = MathF.Abs(MathF.Sin(elapsed * 9f)) * 10f;
        car.AnchoredPosition = new Vector2(-driveHalfWidth + 2f * driveHalfWidth * t, -hop);
    }
}
