using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Level;

/// <summary>
/// The level overview labels: every label numbered from 1 on a grey back, the first
/// "SelectLevel" of them (every one with "AllLevel") in the reached colour on a yellow back
/// and without their padlock.
/// </summary>
public sealed class Level_View : Component
{
    public const float HoldSeconds = 3f;
    public const float LoadingDelaySeconds = 0.2f;

    public List<UiText> level_Text = new();
    public Rgba currentColor = Rgba.White;
    public Rgba UpdateColor = Rgba.White;
    public List<UiImage> GrayImage = new();
    public string GraySprite = "";
    public string yellowSprite = "";
    public List<GameObject> lockDisable = new();
    public GameObject? Loading;

    private int count;
    private int count1;

    public int Count => count;

    public int Count1 => count1;

    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        // The screen writes how far the child has got when it starts; read it a frame later.
        yield return null;
        for (var i = 0; i < level_Text.Count; i++)
        {
            count = i + 1;
            level_Text[i].Text = count.ToString(CultureInfo.InvariantCulture);
            level_Text[i].Color = currentColor;
            if (i < GrayImage.Count) GrayImage[i].Sprite = GraySprite;
        }

        var reached = Math.Clamp(Progress.GetInt(Keys.SelectLevel, 0), 0, level_Text.Count);
        Reach(reached);
        count = 1;
        if (Progress.GetInt(Keys.AllLevel, 0) == 1) Reach(level_Text.Count);
        count1 = reached;
        yield return new WaitForSeconds(HoldSeconds);
    }

    public void OnCheckLoading() => Invoke(nameof(ShowLoading), LoadingDelaySeconds);

    private void ShowLoading() => Loading?.SetActive(true);

    private void Reach(int labels)
    {
        for (var j = 0; j < labels && j < level_Text.Count; j++)
        {
            level_Text[j].Color = UpdateColor;
            if (j < GrayImage.Count) GrayImage[j].Sprite = yellowSprite;
            if (j < lockDisable.Count) lockDisable[j].SetActive(false);
        }
    }
}
