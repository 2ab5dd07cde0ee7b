/*
 * Checks a slider's two sides: the fill rectangle that shows Value as a fraction of Max, and the
 * pointer input that sets Value. Build places the slider so that x runs from 100 at zero to 500 at
 * the maximum. Value is kept between 0 and Max whichever of the two is changed.
 */
using System.Numerics;
using static Brasmoor.Engine.Tests.UiBuild;

namespace Brasmoor.Engine.Tests;

public class SliderTests
{
    /// <summary>A 400 x 40 slider at (100, 100) whose fill child shows the value.</summary>
    private static (Runtime Runtime, Slider Slider) Build()
    {
        Slider slider = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            var box = Box(rt, "hpBar", Canvas(rt, "canvas"), 100f, 100f, 400f, 40f);
            slider = box.Object.Add<Slider>();
            var fill = rt.CreateObject("fill", box.Transform).Add<RectBox>();
            fill.StretchToParent();
            fill.Object.Add<Picture>();
            slider.Fill = fill;
        });
        return (runtime, slider);
    }

    [Fact]
    public void The_fill_spans_the_value_as_a_fraction_of_the_maximum()
    {
        var (_, slider) = Build();
        // Max is set first because Value is clamped to it. Then 100 / 250 = 0.4 of the width of
        // 400 gives a fill of 160.
        slider.Max = 250f;
        slider.Value = 100f;

        Assert.Equal(new UiRect(100f, 100f, 160f, 40f), slider.Fill!.ScreenRect);

        slider.Value = 300f;
        Assert.Equal(250f, slider.Value);
        slider.Value = -5f;
        Assert.Equal(new UiRect(100f, 100f, 0f, 40f), slider.Fill.ScreenRect);

        // Lowering the maximum keeps the value inside it.
        slider.Value = 200f;
        slider.Max = 50f;
        Assert.Equal(50f, slider.Value);
        Assert.Equal(1f, slider.Fraction);
    }

    [Fact]
    public void Only_an_interactable_slider_takes_the_pointer()
    {
        var (runtime, slider) = Build();
        slider.Max = 10f;
        var changes = new List<float>();
        slider.Changed += changes.Add;

        UiProbe.Tap(runtime, new Vector2(200f, 120f));
        Assert.Equal(0f, slider.Value);
        Assert.Null(runtime.Ui.TargetAt(new Vector2(200f, 120f)));

        slider.Interactable = true;
        UiProbe.Drag(runtime, new Vector2(200f, 120f), new Vector2(900f, 120f), steps: 2);

        // Pressing at 200 gives (200 - 100) / 400 of 10 = 2.5. The drag then passes the right end
        // and stays at 10; Changed reports that once, however far the pointer goes on.
        Assert.Equal([2.5f, 10f], changes);
    }
}
