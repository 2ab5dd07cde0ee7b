/*
 * Checks the short notices that slide over the hub. NoticeLine.Of turns a kind, an icon type, an
 * amount and a sub-parameter into a text, an icon number and a sound, and the table in Lines pins
 * that mapping without a hub. The other tests call InstanceText on a started hub and let simulated
 * time pass to follow the position, lifetime, sound and icon of the notices.
 */
namespace Brasmoor.Game.Tests;

public sealed class NoticeTests
{
    private const int None = NoticeLine.NoSound;

    /// <summary>
    /// Columns are kind, icon type, amount, sub-parameter, then the expected line, icon and sound.
    /// A kind with its own icon ignores the icon type, so 3 turns up as the result just where there
    /// is none, as for arrows with sub-parameter 3. Amounts carry their sign, except that fewer
    /// waves print a positive 2 as -2, and a relic's amount is its id. Gold or units of 0 give an
    /// empty line. The last five rows are kinds without a line: they hand the icon type through and
    /// make no sound.
    /// </summary>
    public static TheoryData<int, int, int, int, string, int, int> Lines => new()
    {
        { InstanceTextKind.TEXT_INCOME, 3, 25, 0, "収入 +25G", 0, None },
        { InstanceTextKind.TEXT_GATE_MAX_HP, 3, 200, 0, "城壁最大耐久力 +200", 6, None },
        { InstanceTextKind.TEXT_GOLD, 3, 40, 0, "ゴールド +40", 8, SeIndex.SE_GOLD },
        { InstanceTextKind.TEXT_GOLD, 3, -120, 0, "ゴールド -120", 8, SeIndex.SE_GOLD },
        { InstanceTextKind.TEXT_GOLD, 8, 0, 0, "", 8, SeIndex.SE_GOLD },
        { InstanceTextKind.TEXT_WAVE_DOWN, 3, 2, 0, "魔物部隊数 -2", 9, None },
        { InstanceTextKind.TEXT_RELIC, 3, 0, 0, "強いハート獲得", 100, SeIndex.SE_RELIC },
        { InstanceTextKind.TEXT_ARROWS, 3, 5, 1, "不死の矢 +5本", 13, None },
        { InstanceTextKind.TEXT_ARROWS, 3, 5, 3, " +5本", 3, None },
        { InstanceTextKind.TEXT_UNIT_LEVEL, 3, 2, 4, "正規弓兵 Lv.2UP", 26, SeIndex.SE_LEVEL_UP },
        { InstanceTextKind.TEXT_UNIT_COUNT, 3, 2, 1, "正規兵 +2人", 23, None },
        { InstanceTextKind.TEXT_UNIT_COUNT, 3, -1, 1, "正規兵 -1人", 23, None },
        { InstanceTextKind.TEXT_UNIT_COUNT, 3, 0, 1, "", 23, None },
        { InstanceTextKind.TEXT_HEROINE_LEVEL, 3, 1, 0, "ミュリエナ Lv.1UP", 19, SeIndex.SE_LEVEL_UP },
        { InstanceTextKind.TEXT_FAITH, 3, 49, 0, "ミュリエナ信仰 +49", 20, None },
        { InstanceTextKind.TEXT_GATE_HP, 3, 50, 0, "城壁耐久力 +50", 21, SeIndex.SE_POWER_UP },
        { 1, 3, 50, 0, "", 3, None },
        { 11, 4, 50, 0, "", 4, None },
        { 17, 5, 50, 0, "", 5, None },
        { 22, 6, 50, 0, "", 6, None },
        { -1, 7, 50, 0, "", 7, None },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_kind_has_its_line_icon_and_sound(int kind, int iconType, int amount, int subParam, string line, int icon, int sound) =>
        Assert.Equal(new NoticeLine(line, icon, sound), NoticeLine.Of(kind, iconType, amount, subParam));

    [Fact]
    public void Notices_stack_below_each_other_and_four_seconds_after_the_first_the_stack_starts_at_the_top_again()
    {
        var hub = new HubHost().Start();
        var top = hub.Hub.instanceTextPos!.Position.Y;
        // The marker's scale is the notice scale: each notice stands 65 units of it below the one before.
        var step = HomeControoler.NoticeSpacing * hub.Hub.offInstanceTextPos!.LocalScale.X;
        for (var i = 0; i < 3; i++)
        {
            hub.Hub.InstanceText(InstanceTextKind.TEXT_FAITH, 0, i, 0);
        }
        // The slide-in has to finish before positions are compared.
        hub.Seconds(0.4f);
        var ys = hub.Notices().Select(static n => n.Transform.Position.Y).ToList();
        Assert.Equal([top, top + step, top + 2f * step], ys);

        // 0.4 + 4.1 = 4.5 seconds after the first notice, past the four after which the stack
        // restarts. The three earlier notices have already left the screen by then, so the place
        // comes from the elapsed time and not from what is still visible.
        hub.Seconds(4.1f);
        hub.Hub.InstanceText(InstanceTextKind.TEXT_FAITH, 0, 9, 0);
        hub.Seconds(0.4f);
        Assert.Equal(top, hub.Notices().Last().Transform.Position.Y);
    }

    /// <summary>
    /// Sampled at 0.4, 2.4 and 2.7 seconds: at rest on the marker, already moving out to the left,
    /// and removed.
    /// </summary>
    [Fact]
    public void A_notice_slides_in_stays_two_seconds_slides_out_and_is_gone()
    {
        var hub = new HubHost().Start();
        hub.Hub.InstanceText(InstanceTextKind.TEXT_INCOME, 0, 25, 0);
        var notice = Assert.Single(hub.Notices());
        var end = hub.Hub.instanceTextPos!.Position.X;
        Assert.Equal(hub.Hub.offInstanceTextPos!.LocalScale, notice.Transform.LocalScale);
        Assert.Equal(hub.Setting.instanceTextIconAtlas!.sprite[0], notice.icon!.Sprite);
        hub.Seconds(0.4f);
        Assert.Equal(end, notice.Transform.Position.X, 0.01f);

        hub.Seconds(2f);
        Assert.True(notice.Transform.Position.X < end);
        hub.Seconds(0.3f);
        Assert.Empty(hub.Notices());
    }

    [Fact]
    public void The_barricade_notice_sounds_at_once_and_again_0_8_seconds_later()
    {
        var hub = new HubHost().Start();
        var before = hub.SoundCount;
        hub.Hub.InstanceText(InstanceTextKind.TEXT_GATE_HP, 0, 50, 0);
        // 0.75 seconds is just before the repeat at 0.8 and the next step, to 0.85, just after it,
        // so the two checks enclose the delay.
        hub.Seconds(0.75f);
        Assert.Equal([hub.Sound(SeIndex.SE_POWER_UP)], hub.SoundsSince(before));
        hub.Seconds(0.1f);
        Assert.Equal([hub.Sound(SeIndex.SE_POWER_UP), hub.Sound(SeIndex.SE_POWER_UP)], hub.SoundsSince(before));
    }

    [Fact]
    public void A_relic_notice_shows_the_relics_own_icon()
    {
        var hub = new HubHost().Start();
        // For this kind the amount is the relic id, and it picks the picture from the relic atlas
        // instead of the notice icon atlas.
        hub.Hub.InstanceText(InstanceTextKind.TEXT_RELIC, 0, RericId.STRONG_HEART, 0);
        Assert.Equal(hub.Setting.rericAtlas!.sprite[RericId.STRONG_HEART], Assert.Single(hub.Notices()).icon!.Sprite);
    }
}
