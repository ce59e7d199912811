namespace Tautline.Game;

// The two camera journeys of a mission: to show the target, and to watch him get away.
public sealed partial class GameManager
{
    private const float NearbyGuard = 7;
    private const float GetawaySeconds = 2.5f;

    public void SetUpCameraStartGameEvent()
    {
        Vector2 guard = enemyList[0].Position;
        _camera.Position = new Vector2(0, guard.Y - 5);
        new Sequence(
            () => MoveCamera(guard, 1, (5, 4.5f)),
            () => this.Pause(0.7f),
            () => MoveCamera(new(0, characterBase.Position.Y), 3, (4.5f, 5)).OnComplete(Screens.homePanelController.Open)).Play();
    }

    /// <summary>
    /// The hero has been seen. That counts only during play, so it neither spoils a win nor starts a second loss.
    /// </summary>
    public void SetUpLoseModeEvent()
    {
        if (state != GameState.Playing)
            return;
        state = GameState.Lose;
        SetUpTimeScale_Swift();
        GameEvent.OnStopEnemy.Raise();
        characterBase.CharacterDieEvent();
        Screens.playingPanelController.SetUpOnBtnPlaying(false);
        SoundManager.Instance.PlayJingle(SoundList.LoseEvent);

        Vector2 guard = enemyList[0].Position;
        (float wait, float travel) = Vector2.Distance(guard, characterBase.Position) < NearbyGuard ? (0.3f, 1) : (1, 2);
        new Sequence(
            () => this.Pause(wait),
            () => MoveCamera(guard, travel, (5, 3.7f)).OnComplete(LetTheGuardGo),
            () => this.DelayedCall(GetawaySeconds, LoseLevel)).Play();
    }

    private void LetTheGuardGo()
    {
        if (characterBase is Player4Controller { box3D: { } disguise })
            disguise.SetActive(false);
        characterBase.LoseOffCharacterEvent();
        GameEvent.OnEnemyEventWin.Raise();
    }

    private Tween MoveCamera(Vector2 to, float seconds, (float From, float To)? zoom = null)
    {
        if (zoom is var (from, size))
            _camera.Object.Require<CameraController>().SetUpZoom(from, size, seconds);
        return _camera.Object.TweenMove(to, seconds);
    }
}
