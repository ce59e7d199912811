namespace Tautline.Game;

/// <summary>The bar over a boss or a duellist: one pip for each heart, and a fill that shows an attack charging.</summary>
public class CanvasHealthEnemyBase : Component
{
    public readonly List<SceneObject> listHealth = [];
    public required SceneObject posListHealth;

    /// <summary>The template of one pip.</summary>
    public required Template health;
    public required Image energy;

    private Tween? myTween;

    public void SetUpHealth(float numberHealth)
    {
        for (int i = 0; i < numberHealth; i++)
            listHealth.Add(SceneObject.Instantiate(health, posListHealth.Position, posListHealth));
    }

    /// <summary>Takes away the pip with this index, which is the health that is left.</summary>
    public void SetUpMinusHealth(int indexHealth) => listHealth.ElementAtOrDefault(indexHealth)?.Destroy();

    public void SetUpEnergy(float timeEnergy)
    {
        myTween?.Kill();
        myTween = energy.TweenFill(1, timeEnergy).SetEase(Ease.Linear);
    }

    /// <summary>One frame of approaching a target <em>value</em>; one above 1 fills the bar in a finite time.</summary>
    public virtual void SetUpEnergySlider(float timeEnergy) =>
        energy.Fill += (timeEnergy - energy.Fill) * MathF.Min(Time.Delta, 1);

    public void ResetEnergy()
    {
        myTween?.Kill();
        energy.Fill = 0;
    }

    protected override void OnCreate() => ResetEnergy();
}
