namespace ZoomHills.Game.Tests.Screens;

/// <summary>Every screen plays without a pointer: with the keyboard, and with a pad alone.</summary>
public sealed class FocusCrawlTests
{
    public static TheoryData<string, FocusInput> Screens()
    {
        var rows = new TheoryData<string, FocusInput>();
        foreach (var screen in FocusScreens.All())
        {
            rows.Add(screen.Name, FocusInput.Keyboard);
            rows.Add(screen.Name, FocusInput.Pad);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void From_the_first_focus_the_arrows_reach_every_control_confirm_presses_it_and_back_leads_back(string screen, FocusInput input) =>
        FocusCrawler.Crawl(FocusScreens.Named(screen), input);
}
