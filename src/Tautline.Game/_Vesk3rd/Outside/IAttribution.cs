namespace Tautline.Game.Services;

/// <summary>Ties this installation, its events and its advert revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    string InstallId { get; }

    void Start(string devKey, string applicationId, IConversionListener listener);

    void StartAdRevenue();

    void SendEvent(string name);

    void ReportAdRevenue(AdRevenue revenue);

    void WriteLog(string source, string text);
}

public sealed record AdRevenue(
    string MonetizationNetwork, string MediationNetwork, double Revenue, string Currency, Dictionary<string, string> Details);

/// <summary>Hears how the game came to be installed or opened.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}
