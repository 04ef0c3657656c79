using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>The screen the coming-soon tests take away once every scene of the build order has one.</summary>
internal static class ScreenFor
{
    public const string Taken = SceneNames.ClassicShop;
}
