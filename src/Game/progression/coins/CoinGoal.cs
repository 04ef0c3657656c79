using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Coins;

/// <summary>How far the balance is toward <see cref="goal"/> coins: a bar filling up and the balance as a number, kept up to date.</summary>
public sealed class CoinGoal : Component
{
    public int goal = 500;
    public ProgressBar? bar;
    public UiText? text;

    private int shown = -1;

    protected override void OnEnable() => Show();

    protected override void LateUpdate() => Show();

    private void Show()
    {
        var balance = CoinBank.Balance();
        if (balance == shown) return;
        shown = balance;
        if (bar is not null) bar.Value = goal <= 0 ? 1f : Math.Min(1f, balance / (float)goal);
        if (text is not null) text.Text = Math.Min(balance, goal).ToString(CultureInfo.InvariantCulture) + " / " + goal.ToString(CultureInfo.InvariantCulture);
    }
}
