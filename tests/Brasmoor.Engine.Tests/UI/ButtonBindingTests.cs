/*
 * Checks how a Button's bindings are called when it is pressed: in order, with their stored
 * argument, on the copied target after instantiation, and past one that throws. Bindings are made
 * either by target and method name or from a delegate. PressCounter records what reached it, and
 * presses go through HeadlessHost or UiProbe by the button object's name. A binding that does not
 * fit is rejected when Bind is called, not at the press.
 */
using static Brasmoor.Engine.Tests.UiBuild;

namespace Brasmoor.Engine.Tests;

public class ButtonBindingTests
{
    [Fact]
    public void Bindings_run_in_order_with_the_argument_the_scene_gave()
    {
        var calls = new List<string>();
        // Assigned by the scene builder, so it can be used only after host.Start has run.
        PressCounter counter = null!;
        var host = new HeadlessHost(register: runtime => runtime.Scenes.Register("Hub", rt =>
        {
            counter = Button(rt, "tab", Canvas(rt, "canvas"), 0f, 0f);
            counter.Button.Bind(counter, nameof(PressCounter.CountWith), 2);
            // The text is built at the press, not at binding, so it shows whether the earlier
            // binding had already run.
            counter.Button.Bind(() => calls.Add($"action after {counter.Presses} and {counter.Arguments.Count}"));
        }));
        host.Start("Hub");

        Assert.Equal(PressResult.Pressed, host.PressButton("tab"));

        Assert.Equal(1, counter.Presses);
        Assert.Equal([2], counter.Arguments);
        Assert.Equal(["action after 1 and 1"], calls);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_its_target()
    {
        var runtime = TestRuntime.Create(rt => Canvas(rt, "canvas"));
        var template = Templates.CreateRoot("cell");
        var counter = template.Add<PressCounter>();
        template.Add<Picture>();
        // The target sits on the template itself, so Instantiate has to point the copy's binding
        // at the copy's own PressCounter; otherwise the 7 would land in the template's counter.
        template.Add<Button>().Bind(counter, nameof(PressCounter.CountWith), 7);
        var canvas = runtime.Objects.FindByName("canvas")!;

        var copy = runtime.Instantiate(template, canvas.Transform);

        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(runtime, "cell"));
        Assert.Equal([7], copy.Find<PressCounter>()!.Arguments);
        Assert.Empty(counter.Arguments);
    }

    /// <summary>
    /// In turn: no such method, an argument for a method that takes none, and no argument for a
    /// method that needs one.
    /// </summary>
    [Theory]
    [InlineData("Missing", null)]
    [InlineData(nameof(PressCounter.Count), 3)]
    [InlineData(nameof(PressCounter.CountWith), null)]
    public void Binding_a_method_that_does_not_fit_fails_when_the_scene_is_built(string method, int? argument)
    {
        var obj = Templates.CreateRoot("button");
        var counter = obj.Add<PressCounter>();
        var button = obj.Add<Button>();

        Assert.Throws<ArgumentException>(() =>
        {
            // A null argument selects the overload without one, since the two forms of Bind check
            // for different signatures.
            if (argument is { } value)
            {
                button.Bind(counter, method, value);
            }
            else
            {
                button.Bind(counter, method);
            }
        });
    }

    [Fact]
    public void A_faulting_binding_is_logged_and_the_next_still_runs_when_faults_are_contained()
    {
        var runtime = new Runtime(new RuntimeServices { Store = new MemoryPreferenceStore(), ContainFaults = true });
        PressCounter counter = null!;
        runtime.Scenes.Register("Test", rt =>
        {
            counter = Button(rt, "button", Canvas(rt, "canvas"), 0f, 0f);
            counter.Button.Bind(() => throw new InvalidOperationException("broken window"));
            counter.Button.Bind(counter, nameof(PressCounter.Count));
        });
        runtime.LoadFirstScene("Test");

        UiProbe.PressButton(runtime, "button");

        // One count comes with the counter the Button helper sets up, the other from the Count
        // binding placed after the throwing one; a total of 1 would mean the fault stopped the
        // rest.
        Assert.Equal(2, counter.Presses);
        Assert.Contains(runtime.Log.Recent, line => line.Contains("broken window"));
    }
}
