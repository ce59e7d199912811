namespace Tautline.LocalServices;

/// <summary>What a placard shows: one of the clockwork city's shops, none of which exists.</summary>
internal sealed record Poster(string Advertiser, string Headline, string CallToAction, string Emblem, Color Paper)
{
    public static readonly Poster[] All =
    [
        new("Spindle & Spool", "Silk that never lets you down", "Spin by", "spool", new Color(0x137F86)),
        new("Tick-Tock Tea", "Steeped to the very second", "Have a cup", "teapot", new Color(0x5A4BC4)),
        new("Cloudline Ferries", "Tower to tower, on the hour", "Hop aboard", "airship", new Color(0x2F6FB5)),
    ];

    public Sprite Picture => Sprite.Load("ui/services/" + Emblem);
}
