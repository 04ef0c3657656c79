using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// The ticket house: when the three bunnies reach the booth its window lights up; the child taps
/// it and a ticket hops to each bunny, who then cheers with it. Optional scene objects that are
/// missing are skipped.
/// </summary>
public sealed class AnimationManager : Component
{
    public const string TakeTicket = "TakeTicket";
    public const int BunnyCount = 3;
    public const float TicketSeconds = 1f;
    public const float TicketLifeSeconds = 1.2f;
    public const float TicketJumpHeight = 2f;

    /// <summary>The ticket that hops to a bunny ("BunnyTicketPrefeb"), the canvas units of one jump unit, and the sounds.</summary>
    public Template? BunnyTicketPrefeb;
    public float unit = 100f;
    public AudioSource? ticketChime;
    public AudioSource? cheer;

    /// <summary>Shown once every bunny has its ticket: the way on into the machines.</summary>
    public GameObject? next;

    public bool TicketsGiven { get; private set; }

    public void ReachOnTickHouse()
    {
        if (Find("TicketBtn")?.GetComponent<UiButton>() is { } button) button.Interactable = true;
        if (Find("TickethouseShine")?.GetComponent<UiImage>() is { } shine) shine.Enabled = true;
        GameObject.Find("BunnyIndicatore")?.SetActive(false);
        if (Find("TicketHouseIndicatore1")?.GetComponent<UiImage>() is { } indicator) indicator.Enabled = true;
    }

    public void OnClickTickHouse()
    {
        if (Find("TicketHouseIndicatore1")?.GetComponent<UiImage>() is { } indicator) indicator.Enabled = false;
        StartCoroutine(TicketRoutine());
    }

    private IEnumerator TicketRoutine()
    {
        yield return new WaitForSeconds(0.3f);
        if (Find("TicketBtn")?.GetComponent<UiButton>() is { } button) button.Interactable = false;
        if (Find("TickethouseShine")?.GetComponent<UiImage>() is { } shine) shine.Enabled = false;
        yield return new WaitForSeconds(0.5f);

        var parent = Find("BunnyTicket");
        var from = Find("BunnyTicketPos");
        for (var i = 1; i <= BunnyCount; i++)
        {
            var holder = Find("BunnyHolder_" + i.ToString(CultureInfo.InvariantCulture));
            if (BunnyTicketPrefeb is not null && parent is not null && from is not null && holder is { Transform.ChildCount: > 0 })
            {
                var ticket = GameObject.Instantiate(BunnyTicketPrefeb, parent.Transform);
                ticket.Transform.LocalPosition = LocalIn(parent, from);
                var target = LocalIn(parent, holder.Transform.GetChild(0).GameObject);
                ticket.AddComponent<JumpTo>(j =>
                {
                    j.target = target;
                    j.height = TicketJumpHeight * unit;
                    j.seconds = TicketSeconds;
                });
                GameObject.Destroy(ticket, TicketLifeSeconds);
                ticketChime?.Play();
            }

            yield return new WaitForSeconds(0.3f);
        }

        yield return new WaitForSeconds(0.9f);
        for (var i = 1; i <= BunnyCount; i++)
        {
            var holder = Find("BunnyHolder_" + i.ToString(CultureInfo.InvariantCulture));
            if (holder is { Transform.ChildCount: > 0 }) holder.Transform.GetChild(0).GameObject.GetComponent<Animator>()?.SetBool(TakeTicket, true);
        }

        TicketsGiven = true;
        cheer?.Play();
        yield return new WaitForSeconds(1f);
        next?.SetActive(true);
    }

    /// <summary>Where <paramref name="target"/> stands, in <paramref name="space"/>'s own units (both on the same canvas).</summary>
    private static System.Numerics.Vector3 LocalIn(GameObject space, GameObject target)
    {
        var rect = space.GetComponent<UiRect>();
        var other = target.GetComponent<UiRect>();
        if (rect is null || other is null) return target.Transform.LocalPosition;
        var local = rect.ScreenToLocal(other.ScreenCenter);
        return new System.Numerics.Vector3(local, 0f);
    }

    private static GameObject? Find(string name) => EngineRuntime.Require().Objects.FindByName(name);
}
