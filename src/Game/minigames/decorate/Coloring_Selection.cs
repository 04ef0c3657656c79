using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>The choice of picture: a button sets <see cref="TextureValue"/> and the choice panel goes.</summary>
public sealed class Coloring_Selection : Component
{
    /// <summary>The chosen picture's number; it lasts for the run. The dress-up scene shows that bunny.</summary>
    public static int TextureValue;

    public GameObject? back;

    public void OnChechColoring(int a)
    {
        TextureValue = a;
        ClickSound.Play();
        back?.SetActive(false);
        if (GameObject.Find("Achievements Button") is { } achievements)
        {
            if (achievements.GetComponent<UiImage>() is { } image) image.Enabled = false;
            if (achievements.Transform.ChildCount > 0) achievements.Transform.GetChild(0).GameObject.SetActive(false);
        }
    }

    internal static void ResetStatics() => TextureValue = 0;
}
