namespace Tautline.Game;

/// <summary>Slides the pieces of a top bar in, one after another.</summary>
public sealed class AnimUi : Component
{
    private const float StartDelay = 0.2f;
    private const float Step = 0.1f;
    private const float SlideSeconds = 0.4f;
    private const int LevelCaption = 1;

    public required List<UiRect> listUi_Top;
    public required float[] posTo_Top;

    private int slid;

    protected override void Start()
    {
        if (GameManager.instance.modeGame == GameMode.PvP)
            listUi_Top.ElementAtOrDefault(LevelCaption)?.Object.SetActive(false);
        StartRoutine(ShowUi());
    }

    private IEnumerator<Wait> ShowUi()
    {
        yield return Wait.Seconds(StartDelay);
        while (slid < listUi_Top.Count)
        {
            SlideNext();
            yield return Wait.Seconds(Step);
        }
    }

    /// <summary>A screen that is closed early must not come back with half its bar missing.</summary>
    protected override void OnDisable()
    {
        while (slid < listUi_Top.Count)
            SlideNext();
    }

    /// <summary>How far, on the canvas, a piece has still to go before it rests where it slides to; 0 for any other widget.</summary>
    public float StillToGo(SceneObject piece)
    {
        for (int i = 0; i < listUi_Top.Count; i++)
        {
            if (listUi_Top[i].Object == piece)
                return posTo_Top[i] - listUi_Top[i].AnchoredY;
        }

        return 0;
    }

    private void SlideNext() => listUi_Top[slid].TweenAnchoredY(posTo_Top[slid++], SlideSeconds).SetEase(Ease.OutBack);
}
