/*
 * Switches sound effects, music and vibration, and redraws the three buttons from the state that
 * SoundManager reports. Each button goes through Switch, which clicks, toggles and then redraws,
 * so the pictures follow the actual state and not a copy kept here. Only vibration is also written
 * to the player's record by this class. ButtonBack undoes the opening tween before it closes the
 * panel.
 */
using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>The switches for sound, music and vibration. Play goes on behind it.</summary>
public sealed class SettingPanelController : PanelBaseController
{
    public required Image btn_Sound;
    public required Image btn_Music;
    public required Image btn_Haptic;
    public required Sprite sprites_Open;
    public required Sprite sprites_Off;
    public required TweenPlayer tweenAnimation;

    private float initialScale;

    private static SoundManager Sound => SoundManager.Instance;

    public void ButtonBack()
    {
        // The tween is stopped before the scale is put back, or it could go on changing it.
        // ResetTween takes the current scale as the initial one at the next opening, so a
        // half-grown scale left here would become the new starting point.
        tweenAnimation.Kill();
        tweenAnimation.Object.Scale = initialScale;
        GameManager.instance.showBannerCollapsibleGameFree = ShowBannerCollapsibleGameFree.None;
        Click();
        Close();
    }

    protected override void OnCreate() => GameManager.instance.showBannerCollapsibleGameFree = ShowBannerCollapsibleGameFree.Show;

    protected override void OnEnable()
    {
        DirectAdsManager.Instance.ShowBanner();
        btn_Sound.Object.Require<Button>().OnClick(BtnSound);
        btn_Music.Object.Require<Button>().OnClick(BtnMusic);
        btn_Haptic.Object.Require<Button>().OnClick(BtnRingPhone);
        ResetTween();
    }

    protected override void Start() => SwitchDispLay();

    private void ResetTween()
    {
        initialScale = tweenAnimation.Object.Scale;
        tweenAnimation.Play();
    }

    private void BtnSound() => Switch(Sound.ToggleEffect);

    private void BtnMusic() => Switch(Sound.ToggleMusic);

    private void BtnRingPhone()
    {
        Switch(Sound.ToggleHaptic);
        // Copied after the toggle, so the saved value is the new state.
        Data.isRingPhone = Sound.IsHapticOn;
        Player.instance.SavePlayer();
    }

    private void Switch(Action toggle)
    {
        Click();
        toggle();
        SwitchDispLay();
    }

    private void SwitchDispLay()
    {
        btn_Sound.Sprite = Sound.IsSoundEffectOn ? sprites_Open : sprites_Off;
        btn_Music.Sprite = Sound.IsBGMusicOn ? sprites_Open : sprites_Off;
        btn_Haptic.Sprite = Sound.IsHapticOn ? sprites_Open : sprites_Off;
    }
}
