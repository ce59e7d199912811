/*
 * Hands out full-screen, banner and native placards that all draw on one AdSource, and so share
 * its faults and its count of posters served. Initialize completes in a later tick and sets the
 * flag that the source's refusal reads. Callers must wait for that completion before they load
 * anything, though they may create adverts earlier.
 */
namespace Tautline.LocalServices;

/// <summary>The direct network's stand-in. Like the network itself, it refuses every load until it has been initialised.</summary>
internal sealed class LocalAdNetwork : IAdNetwork
{
    private const string Name = "direct-placards";

    private readonly Desk desk;
    private readonly AdSource source;

    /// <summary>True once an initialisation has completed; a load asked while one is still under way is refused.</summary>
    private bool initialised;

    public LocalAdNetwork(Desk desk)
    {
        this.desk = desk;
        source = new AdSource(desk, Name, desk.Simulate.DirectNetwork)
        {
            Refusal = () => initialised ? null : "the network is not initialised",
        };
    }

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => Log.Info("Test devices: " + string.Join(", ", deviceIds));

    public void Initialize(Action<IReadOnlyDictionary<string, string>?> onComplete)
    {
        desk.Later(() =>
        {
            // The switch is read when the answer is due, not when Initialize is called. A failure
            // is reported as null and leaves the network refusing loads.
            bool fails = source.Faults.InitializationFails;
            initialised = !fails;
            onComplete(fails ? null : new Dictionary<string, string> { [Name] = "ready" });
        });
    }

    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId) => new LocalFullScreenAd(source, format, unitId);

    /// <summary>
    /// Unlike the mediation's views, this one does not refresh itself; it stays empty until the
    /// caller loads it.
    /// </summary>
    public IAdView CreateAdaptiveBanner(string unitId, AdPosition position) =>
        new LocalAdView(source, AdFormat.Banner, unitId) { Position = position };

    /// <summary>
    /// The callback runs only on success. A failure is logged, and the caller hears nothing.
    /// </summary>
    public void LoadNative(string unitId, Action<INativeAd> onLoaded) =>
        source.Request(AdFormat.Native, poster => onLoaded(new NativeAd(poster)), fault => Log.Info("Native advert: " + fault));

    private sealed class NativeAd(Poster poster) : INativeAd
    {
        public Sprite Icon => poster.Picture;

        public Sprite ChoicesLogo => Sprite.Load("ui/services/advert_mark");

        public string Headline => poster.Headline;

        public string CallToAction => poster.CallToAction;

        public string Advertiser => poster.Advertiser + " (placeholder)";

        public void Register(
            SceneObject icon, SceneObject logo, SceneObject headline, SceneObject callToAction, SceneObject advertiser)
        {
            // The click is attached to the button above each widget; a widget with none among its
            // parents is passed over.
            foreach (SceneObject widget in new[] { icon, logo, headline, callToAction, advertiser })
                widget.GetInParents<Button>()?.OnClick(ReportClick);
        }

        private static void ReportClick() => Log.Info("Native advert was clicked.");
    }
}
