using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>On the mode choice: tells the page's popup handler each time the choice opens.</summary>
public sealed class ModeChoiceOpened : Component
{
    public RandomPopUp_Handler? handler;

    protected override void OnEnable() => handler?.OnModeChoiceOpened();
}
