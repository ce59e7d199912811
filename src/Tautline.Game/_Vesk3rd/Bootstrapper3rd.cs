namespace Tautline.Game.Services;

/// <summary>Brings the publisher services up.</summary>
public static class Bootstrapper3rd
{
    public const string TemplatePath = "Services";

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void Execute()
    {
        ServiceStore.Open();
        SceneObject.Instantiate(TemplatePath).KeepAcrossLoads();
    }
}
