namespace Tautline.LocalServices;

public enum Reachability
{
    /// <summary>Whatever the operating system says.</summary>
    System,
    Online,
    Offline,
}

/// <summary>How the stand-ins behave. Each reads its switch afresh at every request; as shipped, nothing fails.</summary>
public sealed record Simulation
{
    /// <summary>How long each answer takes, in real time.</summary>
    public float LatencySeconds { get; set; } = 0.05f;

    public AdFaults Mediation { get; init; } = new();

    public AdFaults DirectNetwork { get; init; } = new();

    public bool ConsentRequired { get; set; }

    public bool ConsentFails { get; set; }

    public bool AttributionFails { get; set; }

    public bool BackendUnready { get; set; }

    public bool FetchThrottled { get; set; }

    public bool NotificationsDenied { get; set; }

    public bool ReviewFails { get; set; }

    public Reachability Network { get; set; }
}

/// <summary>What goes wrong with one source of adverts, and for which formats.</summary>
public sealed record AdFaults
{
    public bool InitializationFails { get; set; }

    public AdFormat[] NoFill { get; set; } = [];

    public AdFormat[] LoadError { get; set; } = [];

    public AdFormat[] DisplayError { get; set; } = [];

    internal string? LoadFault(AdFormat format) =>
        NoFill.Contains(format) ? "no fill" : LoadError.Contains(format) ? "load error" : null;
}
