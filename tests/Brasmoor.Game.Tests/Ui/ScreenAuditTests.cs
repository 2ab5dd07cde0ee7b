namespace Brasmoor.Game.Tests;

/// <summary>Every screen a player meets, in both languages: no control covers another or leaves the screen, and every label reads.</summary>
public sealed class ScreenAuditTests
{
    private static readonly ScreenRow[] AllRows = [.. MainScreens.Rows, .. HubScreens.Rows, .. StoryScreens.Rows];

    public static TheoryData<string, string> Screens()
    {
        var data = new TheoryData<string, string>();
        foreach (var row in AllRows)
        {
            data.Add(row.Name, "ja");
            if (!row.JapaneseOnly)
            {
                data.Add(row.Name, "en");
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_control_is_reachable_on_screen_every_label_reads_and_the_heroine_is_in_sight(string screen, string language)
    {
        var row = AllRows.Single(r => r.Name == screen);
        var faults = ScreenAudit.Faults(row.Open(language), row.World, row.Figures);
        Assert.True(faults.Count == 0, $"{screen} ({language}):\n" + string.Join('\n', faults));
    }

    [Theory]
    // Hand-computed from the relative luminance of each colour: white 1, black 0, mid grey #777777 0.184.
    [InlineData(1f, 0f, 21f)]
    [InlineData(1f, 0.4667f, 4.48f)]
    [InlineData(0f, 0.4667f, 4.69f)]
    public void Contrast_is_measured_as_the_ratio_of_relative_luminance(float a, float b, float ratio)
    {
        var measured = ScreenAudit.Ratio(new Engine.Color(a, a, a), new Engine.Color(b, b, b));
        Assert.Equal(ratio, measured, 0.02f);
    }
}
