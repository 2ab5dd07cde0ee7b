using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;

namespace Brasmoor.Game;

/// <summary>
/// Builds scene "Opning_0": the god on his throne of clouds above the world, the vision of the kingdom he shows
/// his daughter, and the story's window. The controller comes first, so it loads before everything else.
/// </summary>
internal static partial class OpeningScene
{
    public const string Name = "Opning_0";

    private static readonly Color Sky = Rgb(112, 124, 196);

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Runtime runtime)
    {
        StoryStage.Prepare(runtime);
        var teller = runtime.CreateObject(nameof(OpningControoler)).Add<OpningControoler>();
        runtime.Lighting.LightDirection = new Vector3(0.3f, -1f, 0.6f);
        runtime.Lighting.LightColor = Rgb(255, 244, 220);
        StoryStage.Camera(runtime, new Vector3(0f, 4.2f, -13f), new Vector3(0f, 3.6f, 0f), 50f, Sky);
        BuildHeaven(runtime);
        teller.seenObj = KingdomVision(runtime);
        StoryTeller.BuildSounds(runtime, teller, StoryClips.Thunder,
            SoundEffectClips.Clips[SeIndex.SE_CLICK], StoryClips.Vision, SoundEffectClips.Clips[SeIndex.SE_DECIDE]);
        teller.BGM = StoryClips.Music;
        teller.instanceBGMObj = SoundServiceBuilder.MusicTemplate();
        StoryTeller.BuildWindows(runtime, teller);
    }
}
