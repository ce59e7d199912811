namespace Tautline.LocalServices;

/// <summary>One source of placards: its name, what goes wrong with it, and who hears of its impressions.</summary>
internal sealed class AdSource(Desk desk, string name, AdFaults faults)
{
    private int served;

    public event Action<AdInfo>? Paid;

    public Desk Desk => desk;

    public AdFaults Faults => faults;

    /// <summary>Why this source will serve nothing at present, if it will not.</summary>
    public Func<string?> Refusal { get; init; } = static () => null;

    /// <summary>Answers later with the next poster, or with why there is none. A refusal counts when asked and when answering.</summary>
    public void Request(AdFormat format, Action<Poster> onLoaded, Action<string> onFailed)
    {
        string? refusedWhenAsked = Refusal();
        desk.Later(() =>
        {
            if ((refusedWhenAsked ?? Refusal() ?? faults.LoadFault(format)) is { } fault)
                onFailed(fault);
            else
                onLoaded(Poster.All[served++ % Poster.All.Length]);
        });
    }

    /// <summary>Counts an impression. Placeholders earn nothing.</summary>
    public AdInfo Impression(AdFormat format, string unitId)
    {
        var info = new AdInfo(name, unitId, format.ToString(), Placement: "", Revenue: 0);
        Paid?.Invoke(info);
        return info;
    }
}
