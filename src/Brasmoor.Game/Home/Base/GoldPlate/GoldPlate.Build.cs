using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

// The gold plate at the top of the home base, on a layer over the home base's windows.
public sealed partial class GoldPlate
{
    /// <summary>The plate under <paramref name="layer"/>, left of the sound switch; presses pass through it.</summary>
    internal static GoldPlate Build(Runtime runtime, Transform layer)
    {
        var plate = Panel(runtime, "GoldPlate", layer, TopRight, new Vector2(-210f, 60f), new Vector2(270f, 130f), Sheet);
        plate.RaycastTarget = false;
        var counter = plate.Object.Add<GoldPlate>();
        Icon(runtime, "Coin", plate.Transform, TopLeft, new Vector2(14f, 20f), new Vector2(90f, 90f)).Sprite = new SpriteRef(IconAtlas.Gold, 0);
        var text = Text(runtime, "GoldText", plate.Transform, TopLeft, new Vector2(110f, 10f), new Vector2(145f, 110f), "", 60, Ink, TextAlignment.MiddleRight);
        text.BestFit = true;
        text.BestFitMin = 30;
        text.BestFitMax = 60;
        counter.goldText = text;
        return counter;
    }
}
