using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// The claw corner's loading screen: four bunnies hang from balloons while the bar fills; the
/// child pops their balloons and each bunny drops to the grass with a bounce. The fourth pop
/// opens the scene that <see cref="_SceneNumber"/> names (see <see cref="ClawForwarding"/>).
/// </summary>
public sealed class LoadingManager : Component
{
    public const float BarSeconds = 2f;
    public const float FallDelaySeconds = 0.1f;
    public const float SpawnPauseSeconds = 4f;
    public const int BunnyCount = 4;

    /// <summary>Which scene the loading screen opens; 1 at start, kept for the whole run.</summary>
    public static int _SceneNumber = 1;

    public Template? _BaloonPrefeb;
    public List<GameObject> _SapwnPosition = new();
    public int _HowManySpawnBaloon = 8;
    public int[] _RandomArray = Enumerable.Range(0, 10).ToArray();
    public List<GameObject> _Bunnies = new();

    /// <summary>The bounce a falling bunny lands with (the share of its speed it keeps).</summary>
    public float _BouncyEffect = 0.45f;

    public GameObject? _FillBar;
    public float _FillingBar = 1f;
    public List<GameObject> _StartEndPos = new();
    public int _CountBalon;

    /// <summary>Where a dropped bunny comes to rest (its parent's canvas units, y down), and the sounds.</summary>
    public float groundY;
    public AudioSource? popSound;
    public AudioSource? landSound;

    protected override void Start()
    {
        MoveBar();
        for (var i = 0; i < _RandomArray.Length; i++)
        {
            var j = GameRandom.Range(i, _RandomArray.Length);
            (_RandomArray[i], _RandomArray[j]) = (_RandomArray[j], _RandomArray[i]);
        }

        StartCoroutine(SpawnRoutine());
    }

    /// <summary>The press on bunny <paramref name="index"/>'s balloon (1 … 4).</summary>
    public void OnClickBunnyBaloon(int index)
    {
        if (index < 1 || index > _Bunnies.Count) return;
        StartCoroutine(PopRoutine(index));
    }

    public void SceneLoader()
    {
        var scene = ClawForwarding.SceneFor(_SceneNumber);
        if (scene is null)
        {
            Log.Warn($"Claw corner: no scene for number {_SceneNumber}; the loading screen stays.");
            return;
        }

        SceneManager.LoadScene(scene);
    }

    private void MoveBar()
    {
        if (_FillBar is null || _StartEndPos.Count < 2) return;
        var end = _StartEndPos[1].Transform.Position.X;
        _FillBar.Transform.MoveXTo(end, BarSeconds).SetEase(Ease.Linear);
    }

    private IEnumerator SpawnRoutine()
    {
        if (_BaloonPrefeb is not null && _SapwnPosition.Count > 0)
        {
            var holder = _SapwnPosition[0].Transform.Parent;
            for (var i = 0; i < _HowManySpawnBaloon; i++)
            {
                var index = _RandomArray[i % _RandomArray.Length] % _SapwnPosition.Count;
                var balloon = GameObject.Instantiate(_BaloonPrefeb, holder);
                balloon.Transform.LocalPosition = _SapwnPosition[index].Transform.LocalPosition;
            }
        }

        yield return new WaitForSeconds(SpawnPauseSeconds);
    }

    private IEnumerator PopRoutine(int index)
    {
        GameObject.Find("Hand")?.SetActive(false);
        var bunny = _Bunnies[index - 1];
        var swing = bunny.Transform.ChildCount > 0 ? bunny.Transform.GetChild(0).GameObject : null;
        var balloon = swing is not null && swing.Transform.ChildCount > 0 ? swing.Transform.GetChild(0).GameObject : null;
        if (balloon is null || balloon.GetComponent<BunnyBalloon>() is not { IsPoppable: true } press) yield break;

        press.Remove();
        if (balloon.GetComponent<UiImage>() is { } picture) picture.Enabled = false;
        if (balloon.Transform.ChildCount > 0) balloon.Transform.GetChild(0).GameObject.GetComponent<PopEffect>()?.Play();
        popSound?.Play();
        if (swing!.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        Tweens.Pause(bunny);
        if (swing is not null) Tweens.Pause(swing);

        yield return new WaitForSeconds(FallDelaySeconds);
        MoveBar();
        bunny.AddComponent<FallAndBounce>(f =>
        {
            f.floorY = groundY;
            f.bounciness = _BouncyEffect;
            f.landing = landSound;
        });
        _CountBalon++;
        if (_CountBalon == BunnyCount) SceneLoader();
    }

    internal static void ResetStatics() => _SceneNumber = 1;
}
