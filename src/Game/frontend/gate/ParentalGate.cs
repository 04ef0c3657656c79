using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Frontend.Gate;

/// <summary>
/// The grown-up check in front of every outbound link, store page, rating request, share and
/// parents' setting. <see cref="Ask"/> puts it over whatever screen is showing: first hold the
/// button for two seconds, then tap the number written in words among four big numbers (a
/// fresh question each time). Only the right number runs the asker's action; a wrong number,
/// the close button, the back key or leaving the screen closes it having opened nothing.
/// </summary>
public sealed class ParentalGate : Component
{
    /// <summary>The gate showing now, if any.</summary>
    public static ParentalGate? Current { get; private set; }

    public GameObject? holdStep;
    public GameObject? numberStep;
    public UiText? prompt;
    public List<UiButton> numberButtons = new();

    private Action? onPassed;
    private Action? onClosed;
    private bool finished;

    /// <summary>The number asked for, once the hold is done (0 before).</summary>
    public int Answer { get; private set; }

    /// <summary>The numbers on the four buttons, in their order.</summary>
    public IReadOnlyList<int> Choices { get; private set; } = [];

    /// <summary>
    /// Shows the gate; <paramref name="onPassed"/> runs only when a grown-up passes it,
    /// <paramref name="onClosed"/> when it closes without passing. False when a gate is already showing.
    /// </summary>
    public static bool Ask(Action onPassed, Action? onClosed = null)
    {
        ArgumentNullException.ThrowIfNull(onPassed);
        if (Current is { IsDestroyed: false })
        {
            Log.Info("The parents' gate is already showing.");
            return false;
        }

        var gate = ParentalGateView.Build();
        gate.onPassed = onPassed;
        gate.onClosed = onClosed;
        Current = gate;
        return true;
    }

    /// <summary>Opens a web or store page once a grown-up has passed the gate.</summary>
    public static bool OpenLink(string address) => Ask(() => Notices.PageLinks.Open(address));

    /// <summary>The hold is done: the number question.</summary>
    public void AskNumber()
    {
        if (finished) return;
        (Answer, var buttons) = GateNumbers.Draw();
        Choices = buttons;
        if (prompt is not null) prompt.Text = "Tap the number " + GateNumbers.WordFor(Answer);
        for (var i = 0; i < numberButtons.Count && i < buttons.Length; i++)
        {
            var label = numberButtons[i].GetComponentInChildren<UiText>(includeInactive: true);
            if (label is not null) label.Text = buttons[i].ToString(CultureInfo.InvariantCulture);
        }

        holdStep?.SetActive(false);
        numberStep?.SetActive(true);
    }

    /// <summary>The number button at <paramref name="index"/> was tapped.</summary>
    public void Choose(int index)
    {
        if (finished || Answer == 0 || index < 0 || index >= Choices.Count) return;
        if (Choices[index] == Answer)
        {
            Finish(passed: true);
            return;
        }

        // The gate goes at once; its "no" sound plays on beside it for a moment.
        var sound = new GameObject("GateWrongNumber").AddComponent<AudioSource>();
        sound.PlayOneShot(AudioSystem.Find()?.LoadClip(SoundPaths.ButtonLocked));
        GameObject.Destroy(sound.GameObject, 1.5f);
        Finish(passed: false);
    }

    /// <summary>The close button or the back key.</summary>
    public void Cancel() => Finish(passed: false);

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    private void Finish(bool passed)
    {
        if (finished) return;
        finished = true;
        if (Current == this) Current = null;
        GameObject.Destroy(GameObject);
        if (passed) onPassed?.Invoke();
        else onClosed?.Invoke();
    }

    internal static void ResetStatics() => Current = null;
}
