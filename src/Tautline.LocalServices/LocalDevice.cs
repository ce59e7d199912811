using System.Net.NetworkInformation;

namespace Tautline.LocalServices;

/// <summary>Asks the operating system whether there is a network, and logs what a phone would show.</summary>
internal sealed class LocalDevice(Desk desk) : IDevice
{
    // The question is put every frame, and the system takes a while to answer it.
    private const float AnswerKeptSeconds = 2;

    private float nextQuestionAt;
    private bool systemAnswer;

    public bool IsNetworkReachable =>
        desk.Simulate.Network == Reachability.System ? AskSystem() : desk.Simulate.Network == Reachability.Online;

    public void ShowToast(string message) => Log.Info("Toast: " + message);

    public void StartActivity(string intentAction) => Log.Info($"The system screen {intentAction} would open now.");

    private bool AskSystem()
    {
        if (Time.RealSinceStart < nextQuestionAt)
            return systemAnswer;
        nextQuestionAt = Time.RealSinceStart + AnswerKeptSeconds;
        try
        {
            return systemAnswer = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say must not lock the player out.
            return systemAnswer = true;
        }
    }
}
