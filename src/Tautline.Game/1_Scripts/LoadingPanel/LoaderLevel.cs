/*
 * Loads the game scene next to the current one while a bar fills for a fixed time. Start runs
 * Launch, which calls LoadScene and asks for the app-open advert 3 seconds later, at about half
 * the bar. When the bar is full, the game scene may activate and UnloadScene removes the scene
 * with build index 0.
 */
using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>Brings up the game scene behind a bar that shows time, not progress.</summary>
public sealed class LoaderLevel : Component
{
    private const float FillSeconds = 6;
    private const int AppOpenAdvertMilliseconds = 3000;
    private const int UnloadMilliseconds = 300;

    public required Image slider;
    public required Label progressText;

    public void LoadScene(string sceneLoad_name, Image sliderBar, Action OnComplete)
    {
        SceneLoad load = World.Current.Scenes.LoadAdditive(sceneLoad_name);
        load.AllowActivation = false;
        sliderBar.Fill = 0;
        progressText.Text = "0%";
        sliderBar.TweenFill(1, FillSeconds)
            .SetEase(Ease.Linear)
            .OnUpdate(() => progressText.Text = $"{((int)(sliderBar.Fill * 100)).ToText()}%")
            .OnComplete(() =>
            {
                // Only starts the unloading, which waits 300 milliseconds, so activation is
                // allowed before the old scene goes.
                OnComplete();
                load.AllowActivation = true;
            });
    }

    public async Task UnloadScene()
    {
        await new Delay(this, UnloadMilliseconds);
        World.Current.Scenes.Unload(buildIndex: 0);
    }

    protected override void Start() => this.Run(Launch());

    private async Task Launch()
    {
        LoadScene(SceneNames.Game, slider, () => this.Run(UnloadScene()));
        await new Delay(this, AppOpenAdvertMilliseconds);
        AdsManager.Instance.ShowAOA(isFirstTime: true);
    }
}
