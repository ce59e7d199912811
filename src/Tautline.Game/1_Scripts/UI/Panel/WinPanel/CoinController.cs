namespace Tautline.Game;

/// <summary>One coin of a reward, which twirls until it jumps to the counter.</summary>
public sealed class CoinController : Component
{
    /// <summary>0.3 units of the world, in pixels of the screen.</summary>
    private const float JumpPower = 0.3f * Screen.Height / 10;

    public required TweenPlayer twirl;

    public void CoinJump(SceneObject posCoinTo, float time)
    {
        twirl.Pause();
        Object.LocalRotation = 0;
        Object.TweenJump(posCoinTo.Position, JumpPower, time);
    }
}
