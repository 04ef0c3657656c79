using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The new-car prompt the level flow shows after every second finished level: it pictures the
/// first offered car not owned yet; closing it drives on where the level flow was heading.
/// </summary>
public sealed class NewCarPrompt : Component
{
    public UiImage? carPicture;

    /// <summary>The car pictured, by store name; empty when every offered car is owned.</summary>
    public string Shown { get; private set; } = "";

    protected override void OnEnable()
    {
        Shown = "";
        foreach (var name in Active_Level.instance?.PlayerPrefString ?? [])
        {
            if (CarOwnership.OwnsNamed(name)) continue;
            Shown = name;
            if (carPicture is not null && CarCatalogue.FindByName(name) is { } car) carPicture.Sprite = car.ButtonSprite;
            return;
        }
    }

    public void Close()
    {
        ClickSound.Play();
        Time.TimeScale = 1f;
        if (Active_Level.instance is { } flow) flow.GoOn();
        else SceneManager.ReloadActiveScene();
    }
}
