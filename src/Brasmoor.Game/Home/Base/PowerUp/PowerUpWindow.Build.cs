/*
 * Lays out the power-up window once and leaves it hidden, with its value and price labels empty.
 * The labels and buttons go into the component's arrays at fixed positions, which OpenWindow and
 * ShowRow later use to write texts, colours and button states. A table drives the three purchase
 * rows, and each row's button is bound by method name to the purchase that calls Buy and then
 * OpenWindow again.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The power-up window: the rank and its EXP bar, and the three rows that gold buys.
public sealed partial class PowerUpWindow
{
    /// <summary>
    /// Value, Price and PriceLabel are indices into paramText, not amounts, and must match those
    /// OpenWindow uses and stay below 12. Row order counts too: it is the index in button and the
    /// kind passed to Buy. Fire power, for example, is row 1, shows its value in paramText[2] and
    /// its price in paramText[3], and its method calls Buy(1).
    /// </summary>
    private static readonly (string Name, string Japanese, string English, int Value, int Price, int PriceLabel, string Method)[] PowerUpRows =
    [
        ("FireRate", "連射速度", "Fire rate", 0, 1, 9, nameof(PowerUpWindow.DoFireRateUp)),
        ("FirePower", "攻撃力", "Fire power", 2, 3, 10, nameof(PowerUpWindow.DoFirePowerUp)),
        ("BulletNum", "弾数", "Ammo", 6, 7, 11, nameof(PowerUpWindow.DoBulletNumUp)),
    ];

    internal static PowerUpWindow Build(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var (obj, sheet) = Modal(runtime, "PowerUpWindow", canvas, WindowSize);
        var window = obj.Add<PowerUpWindow>();
        window.setting = hub;
        window.goldColor = GoldInk;
        Title(runtime, sheet, "強化", "POWER UP");

        Words(runtime, "RankLabel", sheet, TopLeft, new Vector2(60f, 200f), new Vector2(300f, 90f), "ランク", "RANK", 56, Ink);
        var rank = Text(runtime, "RankText", sheet, TopLeft, new Vector2(360f, 200f), new Vector2(200f, 90f), "", 64, Ink);
        window.expSlider = Bar(runtime, "ExpBar", sheet, TopLeft, new Vector2(60f, 310f), new Vector2(1000f, 60f), Pale, Sky);
        var exp = Text(runtime, "ExpText", sheet, TopLeft, new Vector2(60f, 310f), new Vector2(1000f, 60f), "", 44, Ink);
        // OpenWindow writes the EXP to index 0 and the rank to index 1, so this order must hold.
        window.expBarText = [exp, rank];

        for (var row = 0; row < PowerUpRows.Length; row++)
        {
            var (name, japanese, english, value, price, priceLabel, method) = PowerUpRows[row];
            // Rows are 260 high at a pitch of 300; the last one starts at 430 + 2 * 300 = 1030.
            var line = ListRow(runtime, name + "Row", sheet, TopLeft, new Vector2(40f, 430f + row * 300f), new Vector2(1040f, 260f));
            var t = line.Transform;
            Words(runtime, "Name", t, TopLeft, new Vector2(30f, 20f), new Vector2(420f, 90f), japanese, english, 56, Ink);
            window.paramText[value] = Text(runtime, "Value", t, TopLeft, new Vector2(30f, 120f), new Vector2(420f, 110f), "", 72, Ink, TextAlignment.MiddleLeft);
            window.paramText[priceLabel] = Words(runtime, "PriceLabel", t, TopLeft, new Vector2(470f, 20f), new Vector2(220f, 90f), "価格", "Price", 44, Ink);
            window.paramText[price] = Text(runtime, "Price", t, TopLeft, new Vector2(470f, 120f), new Vector2(220f, 110f), "", 64, Ink);

            // The face and the arrow take the affordability colours; the caption stays ink, readable on either face.
            var buy = Panel(runtime, name + "UpButton", t, MiddleRight, new Vector2(-30f, 0f), new Vector2(300f, 200f), Sheet);
            var button = buy.Object.Add<Button>();
            button.Bind(window, method);
            // ShowRow recolours only the first two pictures it finds under the button, so another
            // picture added ahead of the arrow would take the arrow's colour.
            Icon(runtime, "Arrow", buy.Transform, Top, new Vector2(0f, 20f), new Vector2(90f, 70f)).Color = Gold;
            var caption = Words(runtime, "Caption", buy.Transform, Bottom, new Vector2(0f, -15f), new Vector2(280f, 100f), "強化", "UP", 56, Ink);
            window.button[row] = button;
            // Ammunition is the only row with a cap, so its caption alone is kept for OpenWindow
            // to turn into "MAX".
            if (row == 2)
            {
                window.bulletUpGreadText = caption;
            }
        }
        CloseButton(runtime, "PowerUpCloseButton", sheet, hub.homeWindow!, nameof(HomeWindow.ClosePowerUpWindow));
        obj.Hide();
        return window;
    }
}
