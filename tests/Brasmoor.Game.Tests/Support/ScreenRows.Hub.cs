/*
 * Builds two tables of screens, the hub's and the story scenes', as rows that each pair a name
 * with a function opening that screen in a given language. Filling the tables starts no game: a
 * host is made only when a row's function is called, and each call makes its own, so no progress
 * passes between rows. The function drives the host to its screen and returns the runtime, left
 * standing there for the caller to examine.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The hub's menu pages and windows, reached through its buttons on a store with every first-time page read.</summary>
internal static class HubScreens
{
    // The room as the hub camera shows it: the clear colour, the floor, the carpet and the walls.
    private static readonly Color[] Room =
    [
        new(40 / 255f, 34 / 255f, 48 / 255f), new(120 / 255f, 96 / 255f, 80 / 255f), new(150 / 255f, 40 / 255f, 44 / 255f),
        new(170 / 255f, 150 / 255f, 130 / 255f),
    ];

    private const float Settle = 1.2f;

    /// <summary>
    /// Must stay below Room: static fields initialise in textual order, and each row takes the
    /// array's reference as it is built, so rows placed above it would hold null.
    /// </summary>
    public static readonly ScreenRow[] Rows =
    [
        Hub("hub menu"),
        Hub("hub menu, second page", "NextButton"),
        Hub("hub battle question", "BattleButton"),
        Hub("hub income question", "IncomeUpButton"),
        Hub("hub barricade repair", "GateCureButton"),
        Hub("hub relics", "ItemButton"),
        Hub("hub hiring", "UnitButton"),
        Hub("hub training", "UnitUpGreadButton"),
        Hub("hub goddess", "PlayerStatuButton"),
        Hub("hub clear powers", "NextButton", "ClearPointButton"),
        Hub("hub give up", "NextButton", "GiveUpButton"),
        Hub("hub settings", "NextButton", "HubSettingButton"),
        new("hub intro page", language =>
        {
            // Written out instead of using Hub because the intro flag has to be 0 in the store
            // before the start, and no button is pressed.
            var hub = new HubHost(language);
            hub.Store.SetInt(SaveKeys.TrainingTyutorealFlg[TutorialTopic.TUTORIAL_INTRO], 0);
            hub.Start();
            hub.Seconds(Settle);
            return hub.Runtime;
        }, Room),
    ];

    /// <summary>
    /// Presses run in order and each must succeed, since later buttons are reached through earlier
    /// ones. "hub clear powers" has two, so it runs 3 + 2 × 1.2 = 5.4 seconds; "hub menu" has none
    /// and stops after 3.
    /// </summary>
    private static ScreenRow Hub(string name, params string[] presses) =>
        new(name, language =>
        {
            var hub = new HubHost(language);
            hub.Store.SetInt(SaveKeys.haveGold, 5000);
            hub.Start();
            hub.Seconds(3f);
            foreach (var press in presses)
            {
                Assert.True(hub.Press(press) == PressResult.Pressed, $"{press} could not be pressed");
                hub.Seconds(Settle);
            }
            return hub.Runtime;
        }, Room);
}

/// <summary>The story scenes' lines and questions, told on from their first line.</summary>
internal static class StoryScreens
{
    private static readonly Color[] Sky = [new(112 / 255f, 124 / 255f, 196 / 255f)];

    private static readonly Color[] Hall = [new(52 / 255f, 40 / 255f, 46 / 255f)];

    public static readonly ScreenRow[] Rows =
    [
        new("monologue line", language => Told(language, OpeningScene.Name, 0), Sky),
        new("monologue question", language => Told(language, OpeningScene.Name, OpningControoler.QuestionRow), Sky, JapaneseOnly: true),
        new("throne room line", language => Told(language, ThroneRoomScene.Name, 0), Hall),
        new("throne room question", language => Told(language, ThroneRoomScene.Name, OpningControoler_2.QuestionRow), Hall, JapaneseOnly: true),
    ];

    /// <summary>The scene told up to <paramref name="row"/>, its line revealed.</summary>
    private static Runtime Told(string language, string scene, int row)
    {
        var story = new StoryHost(language).Start(scene);
        story.Wait(3.5f);
        // Row 0 needs no holding and gets just the two waits, 3.5 + 1.5 = 5; a question row is
        // first held forward to its row.
        if (row > 0)
        {
            story.HoldUntilRow(row, 200f);
        }
        story.Wait(1.5f);
        return story.Runtime;
    }
}
