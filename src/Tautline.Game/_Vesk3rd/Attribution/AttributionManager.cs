/*
 * Starts the attribution service with itself as listener and writes each of the four answers to
 * the service's log. AdsManager calls Init through Instance once the mediation is up, so OnCreate
 * must have run by then.
 */
namespace Tautline.Game.Services;

/// <summary>Starts install attribution and logs what it finds out.</summary>
public sealed class AttributionManager(IAttribution attribution, string applicationId) : Component, IConversionListener
{
    public static AttributionManager Instance = null!;

    public string devKey = "";

    /// <summary>
    /// devKey is read at this moment, so it has to be set beforehand.
    /// </summary>
    public void Init() => attribution.Start(devKey, applicationId, this);

    /// <summary>
    /// The log entry is named after the method through nameof, so renaming a callback also renames
    /// its entry.
    /// </summary>
    public void onConversionDataSuccess(string data) => attribution.WriteLog(nameof(onConversionDataSuccess), data);

    public void onConversionDataFail(string error) => attribution.WriteLog(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string data) => attribution.WriteLog(nameof(onAppOpenAttribution), data);

    public void onAppOpenAttributionFailure(string error) => attribution.WriteLog(nameof(onAppOpenAttributionFailure), error);

    protected override void OnCreate() => Instance = this;
}
