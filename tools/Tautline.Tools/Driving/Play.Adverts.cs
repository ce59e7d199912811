using Tautline.LocalServices;

namespace Tautline.Tools.Driving;

// Unless a run says otherwise, its player sits through every full-screen advert, and those ticks are not counted.
public sealed partial class Play
{
    /// <summary>The full-screen advert that covers the game, if one does.</summary>
    public FullScreenPlacard? Advert => World.Modal?.Get<FullScreenPlacard>();

    public int AdvertsWatched { get; private set; }

    private void SitThroughAdvert()
    {
        if (!setup.WatchesAdverts || Advert is not { } advert)
            return;
        AdvertsWatched++;
        while (!advert.Continue.TakesClicks)
            World.Tick();
        while (Advert == advert)
        {
            World.Pointer.Press(advert.Continue.Position);
            World.Pointer.Release(advert.Continue.Position);
            World.Tick();
            World.Tick();
        }
    }
}
