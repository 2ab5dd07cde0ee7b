/*
 * Checks the heroine's status slots, her freeze and the changes to her HP by calling the methods
 * directly on a fresh HeroineScene. The amounts live in statsuChange, while HP and MaxHP are
 * static values in GlobalParam that the HP test sets for itself.
 */
namespace Brasmoor.Game.Tests;

/// <summary>The heroine's status operations, which no other part of the game calls.</summary>
public sealed class StatusTests
{
    /// <summary>
    /// Stronger depends on the slot: in slot 1 the lower amount wins, so -10 replaces 5 but 20 does
    /// not, while in slots 0, 4 and 5 the higher one wins.
    /// </summary>
    [Theory]
    [InlineData(1, 5, -10, -10)]
    [InlineData(1, 5, 20, 5)]
    [InlineData(0, 5, 20, 20)]
    [InlineData(4, 5, 3, 5)]
    [InlineData(5, 0, 7, 7)]
    public void A_status_amount_is_kept_when_it_is_stronger(int slot, int held, int given, int kept)
    {
        var heroine = new HeroineScene().Heroine;
        heroine.statsuChange[slot] = held;

        heroine.DoStasuCahnge(slot, given);

        Assert.Equal(kept, heroine.statsuChange[slot]);
    }

    [Fact]
    public void Slots_outside_the_seven_are_ignored_and_a_reset_clears_the_slot_and_its_timer()
    {
        var heroine = new HeroineScene().Heroine;
        heroine.DoStasuCahnge(7, 50);
        heroine.DoStasuCahnge(-1, 50);
        Assert.All(heroine.statsuChange, amount => Assert.Equal(0, amount));

        heroine.statsuChange[4] = 9;
        heroine.flameAddTime = 2f;
        heroine.ResetStasuCahnge(4, 0);
        Assert.Equal((0, 0f), (heroine.statsuChange[4], heroine.flameAddTime));
    }

    [Fact]
    public void A_freeze_stops_the_animator_for_three_seconds_and_a_second_one_starts_them_again()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        heroine.DoFroozen();
        Assert.Equal(0f, heroine.animeter!.Speed);
        scene.Seconds(2f);
        heroine.DoFroozen();

        // The second freeze came at 2 s, so it ends at 5 s and not at 3 s: still frozen at 4.9 s,
        // free at 5.1 s.
        scene.Seconds(2.9f);
        Assert.True(heroine.flosenFlg);
        scene.Seconds(0.2f);
        Assert.False(heroine.flosenFlg);
        // The speed comes back as it was before the first freeze, not the frozen one.
        Assert.Equal(1f, heroine.animeter.Speed);
    }

    [Fact]
    public void Heals_and_burns_work_on_the_heroine_hp_that_the_battle_leaves_at_zero()
    {
        var heroine = new HeroineScene().Heroine;
        GlobalParam.MaxHP = 200;
        GlobalParam.HP = 150f;

        heroine.DoHeal(80);
        Assert.Equal(200f, GlobalParam.HP);
        heroine.GetFlameDamage(15);
        Assert.Equal(170f, GlobalParam.HP);
        // Slot 6 heals at once: 10 gives 20 points, which is 10 % of MaxHP 200 and not of the 170
        // left.
        heroine.DoStasuCahnge(6, 10);
        Assert.Equal(190f, GlobalParam.HP);
    }
}
