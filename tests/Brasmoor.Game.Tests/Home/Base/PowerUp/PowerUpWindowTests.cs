/*
 * Checks the power-up window: the values and prices it shows, what a purchase changes, and the EXP
 * bar. Open starts the home base and presses its button, so saved values must be in the store
 * before it is called. The texts lie at fixed places in paramText: value, price and label are 0, 1
 * and 9 for fire rate, 2, 3 and 10 for fire power, and 6, 7 and 11 for ammunition. AssertRow uses
 * those places to compare a whole row with its enabled or greyed look.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class PowerUpWindowTests
{
    private PowerUpWindow Open(HomeBaseHost home)
    {
        home.Start();
        Assert.Equal(PressResult.Pressed, home.Press("PowerUpButton"));
        return home.Home.powerUPWindow!;
    }

    /// <summary>
    /// price and label are indexes into paramText, not amounts. An enabled row uses ButtonColor 0
    /// and 1, a greyed one 2 and 3. An enabled price has its own gold colour, but greyed price and
    /// label share noGoldColor.
    /// </summary>
    private static void AssertRow(PowerUpWindow window, int row, int price, int label, bool enabled)
    {
        var hub = window.setting!;
        Assert.Equal(enabled, window.button[row]!.Interactable);
        var images = window.button[row]!.Object.FindAllBelow<Picture>();
        Assert.Equal(hub.ButtonColor[enabled ? 0 : 2], images[0].Color);
        Assert.Equal(hub.ButtonColor[enabled ? 1 : 3], images[1].Color);
        Assert.Equal(enabled ? window.goldColor : hub.noGoldColor, window.paramText[price]!.Color);
        Assert.Equal(enabled ? hub.defaltTextColor : hub.noGoldColor, window.paramText[label]!.Color);
    }

    [Fact]
    public void A_first_run_reads_three_shots_a_second_at_the_first_price_of_the_table()
    {
        var home = new HomeBaseHost("en");
        home.Store.SetInt(SaveKeys.LangageFlg, 1);
        var window = Open(home);
        // The fire-rate level starts at 3 and is itself the shots per second. Ammunition level 0
        // already gives 50 shots, and rank 0 needs 0 × 50 + 50 = 50 EXP.
        Assert.Equal("3 bps", window.paramText[0]!.Text);
        Assert.Equal("10", window.paramText[1]!.Text);
        Assert.Equal("100%", window.paramText[2]!.Text);
        Assert.Equal("50", window.paramText[3]!.Text);
        Assert.Equal("50", window.paramText[6]!.Text);
        Assert.Equal("10", window.paramText[7]!.Text);
        Assert.Equal("0/50", window.expBarText[0]!.Text);
        Assert.Equal("1", window.expBarText[1]!.Text);
    }

    [Fact]
    public void Gold_equal_to_a_price_is_enough_and_a_purchase_greys_what_can_no_longer_be_paid()
    {
        // Fire rate and ammunition both cost 10 at first, fire power 50.
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.haveGold, 10);
        var window = Open(home);
        Assert.Equal("3発/秒", window.paramText[0]!.Text);
        Assert.Equal("50発", window.paramText[6]!.Text);
        AssertRow(window, 0, 1, 9, enabled: true);
        AssertRow(window, 1, 3, 10, enabled: false);
        AssertRow(window, 2, 7, 11, enabled: true);

        var before = home.SoundCount;
        Assert.Equal(PressResult.Pressed, home.Press("FireRateUpButton"));
        Assert.Equal(0, GlobalParam.haveGold);
        Assert.Equal(0, home.Store.GetInt(SaveKeys.haveGold));
        Assert.Equal(4, home.Store.GetInt(SaveKeys.FireRate));
        Assert.Equal("4発/秒", window.paramText[0]!.Text);
        Assert.Equal("20", window.paramText[1]!.Text);
        Assert.Contains(home.Sound(SeIndex.SE_POWER_UP), home.SoundsSince(before));
        // The purchase leaves 0 gold, so the ammunition row, affordable a moment ago, must turn
        // grey too. A buy therefore has to refresh every row and not only its own.
        AssertRow(window, 0, 1, 9, enabled: false);
        AssertRow(window, 2, 7, 11, enabled: false);
        Assert.Equal(PressResult.NotInteractable, home.Press("BulletNumUpButton"));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.BulletNum));
    }

    // Levels before the press: fire rate 5, fire power 4, ammunition 3, unless the row says otherwise.
    // Prices: fire rate 5 is step 2 of the price table (35), 15 is 12 × (15 / 4 + 50) + 10 = 646; fire power 4 is
    // 4 × (4 / 2 + 100) + 50 = 458; ammunition 3 is step 3 (60), 20 is 20 × (20 / 4 + 50) + 10 = 1110.
    [Theory]
    [InlineData("FireRateUpButton", 5, 4, 3, 35, 6, 4, 3)]
    [InlineData("FireRateUpButton", 15, 4, 3, 646, 16, 4, 3)]
    [InlineData("FirePowerUpButton", 5, 4, 3, 458, 5, 5, 3)]
    [InlineData("BulletNumUpButton", 5, 4, 3, 60, 5, 4, 4)]
    [InlineData("BulletNumUpButton", 5, 4, 20, 1110, 5, 4, 21)]
    public void Each_buy_button_pays_its_price_and_raises_its_own_key_only(
        string button, int fireRate, int firePower, int bulletNum, int price, int fireRateAfter, int firePowerAfter, int bulletNumAfter)
    {
        // The divisions in the price rules drop the remainder: 15 / 4 counts as 3, so the price is
        // 12 × 53 + 10 = 646. Fire rate multiplies by the level minus 3 because its levels start
        // at 3.
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.haveGold, 5000);
        home.Store.SetInt(SaveKeys.FireRate, fireRate);
        home.Store.SetInt(SaveKeys.FirePower, firePower);
        home.Store.SetInt(SaveKeys.BulletNum, bulletNum);
        Open(home);

        Assert.Equal(PressResult.Pressed, home.Press(button));

        Assert.Equal(5000 - price, GlobalParam.haveGold);
        Assert.Equal(5000 - price, home.Store.GetInt(SaveKeys.haveGold));
        // All three levels are compared together, so a buy that raised a neighbouring key would
        // fail as well.
        Assert.Equal(
            (fireRateAfter, firePowerAfter, bulletNumAfter),
            (home.Store.GetInt(SaveKeys.FireRate), home.Store.GetInt(SaveKeys.FirePower), home.Store.GetInt(SaveKeys.BulletNum)));
    }

    [Fact]
    public void Ammunition_can_be_bought_up_to_190_and_then_reads_max()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.haveGold, 100000);
        // 189 is the last level from which one more can be bought.
        home.Store.SetInt(SaveKeys.BulletNum, 189);
        var window = Open(home);
        // 189 × (189 / 4 + 50) + 10
        Assert.Equal("18343", window.paramText[7]!.Text);
        AssertRow(window, 2, 7, 11, enabled: true);
        Assert.Equal(PressResult.Pressed, home.Press("BulletNumUpButton"));
        Assert.Equal(190, home.Store.GetInt(SaveKeys.BulletNum));
        Assert.Equal(100000 - 18343, GlobalParam.haveGold);
        Assert.Equal("MAX", window.bulletUpGreadText!.Text);
        Assert.Equal("-", window.paramText[7]!.Text);
        // Level 0 gives 50 shots and level 190 gives 1000, which fits five a level: 50 + 190 × 5.
        Assert.Equal("1000発", window.paramText[6]!.Text);
        // 81657 gold is left, so the row is grey because of the limit and not the price.
        AssertRow(window, 2, 7, 11, enabled: false);
    }

    [Fact]
    public void The_EXP_bar_shows_the_runs_EXP_toward_the_next_rank()
    {
        // Rank 1 needs 1 x (1 / 2 + 50) + 50 = 100.
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.Rank, 1);
        home.Start();
        // Set after Start and before the window opens, which is why Open is not used here: the bar
        // takes the run's EXP on opening.
        GlobalParam.nowExp = 30;
        Assert.Equal(PressResult.Pressed, home.Press("PowerUpButton"));
        var window = home.Home.powerUPWindow!;

        Assert.Equal("30/100", window.expBarText[0]!.Text);
        Assert.Equal("2", window.expBarText[1]!.Text);
        Assert.Equal((100f, 30f), (window.expSlider!.Max, window.expSlider.Value));
    }

    [Fact]
    public void Fire_power_counts_the_rank_and_the_relics()
    {
        // The relic adds 15 percent of 13.5, which is 2.025, and the cast cuts it to 2. Without
        // the cut the sum would be 15.525 and not 15.5, so the order of rounding matters.
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.FirePower, 2);
        home.Store.SetInt(SaveKeys.Rank, 3);
        home.Store.SetInt(SaveKeys.Reric_[RericId.OVERPRESSURE_AMMUNITION], 1);
        var window = Open(home);
        // (10 + 2 + 3 × 0.5) + int(13.5 × 15 / 100) = 15.5, shown times ten.
        Assert.Equal("155%", window.paramText[2]!.Text);
        // The bar names the rank being worked toward, so a saved rank of 3 reads 4.
        Assert.Equal("4", window.expBarText[1]!.Text);
    }
}
