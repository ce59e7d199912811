/*
 * Loads the hero's rig and lists an animation's name once per "attack_end" event in it, so a
 * strike with two blows would appear twice and fail the comparison.
 */
using Tautline.Game.Templates;

namespace Tautline.Tests.Shop;

public sealed class HeroRigTests
{
    [Fact]
    public void Only_the_four_special_strikes_deliver_a_blow_and_each_exactly_one()
    {
        Assert.Equal(
            ["vuzevozor_attack_1_new", "vuzevozor_attack_2_after", "vuzuziri_attack_4_after", "vuzuziri_attack_5_new"],
            Rig.Load(Heroes.Rig).AllAnimations
                .SelectMany(animation => animation.Events.Where(e => e.Name == "attack_end").Select(_ => animation.Name))
                .Order(StringComparer.Ordinal));
    }
}
