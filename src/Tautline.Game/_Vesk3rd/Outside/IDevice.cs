/*
 * Lets the services check the network, show toasts and start system activities.
 */
namespace Tautline.Game.Services;

/// <summary>The operating system.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    void ShowToast(string message);

    void StartActivity(string intentAction);
}
