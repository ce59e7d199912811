namespace Tautline.Game;

/// <summary>Scrolls the texture of a line along it.</summary>
public sealed class EffectMaterial : Component
{
    public required LineStrip material;

    /// <summary>True while the texture <em>moves</em>.</summary>
    public bool isStopEffect;
    public float offsetXChange = -0.2f;

    protected override void Update()
    {
        if (isStopEffect)
            material.TextureOffset += offsetXChange * Time.Delta;
    }
}
