/*
 * Builds one clip per effect index out of short tones, sweeps, rests and noise. The first read of
 * the clip array runs the build, which asks the recipe switch for each index in turn; small
 * helpers put the recipes together by playing segments in sequence or laying several over each
 * other. Callers pick a clip by its position: the sound service copies the array and the sound
 * controller plays by plain index, so the switch and the index constants must stay in step.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The sound effects, one per <see cref="SeIndex"/>, made in code. Each has a character of its own, so a
/// player can tell a coin from a hit or a fanfare by ear; the numbered families (shots, deaths) vary by pitch.
/// </summary>
public static class SoundEffectClips
{
    /// <summary>
    /// Lazy runs Build once, even with several threads reading, and hands the same array to later
    /// readers. An exception from Build is kept too, and thrown again on each later read.
    /// </summary>
    private static readonly Lazy<AudioClip[]> All = new(Build);

    /// <summary>Clip <c>i</c> is the effect of index <c>i</c>; the array is shared, read-only by convention.</summary>
    public static AudioClip[] Clips => All.Value;

    private static AudioClip[] Build()
    {
        var clips = new AudioClip[SeIndex.COUNT];
        for (var i = 0; i < clips.Length; i++)
        {
            // The name pads the index to two digits, so effect 7 is "se_07".
            clips[i] = new AudioClip($"se_{i:00}", Recipe(i));
        }
        return clips;
    }

    /// <summary>
    /// Indices without a named constant are matched by number, and each family derives its pitch
    /// from its offset: 30 is Shot at 700 + 150 * 2 = 1000 Hz, 34 is EnemyShot at 340 Hz. The last
    /// arm takes whatever is left, root 48 for 53 and 43 otherwise, so an effect added without an
    /// arm of its own sounds as a summon instead of failing.
    /// </summary>
    private static SoundRecipe Recipe(int i) => i switch
    {
        SeIndex.SE_CLICK => Seq(Tone(1200f, 0.04f, Waveform.Square, 0.35f)),
        SeIndex.SE_CONFIRM => Seq(Tone(660f, 0.06f, Waveform.Square, 0.35f), Tone(990f, 0.1f, Waveform.Square, 0.35f)),
        SeIndex.SE_CLOSE => Seq(SoundSegment.Sweep(800f, 400f, 0.09f, Waveform.Triangle, 0.5f)),
        SeIndex.SE_ALERT => Seq(Tone(880f, 0.1f, Waveform.Square, 0.3f), Rest(0.04f), Tone(880f, 0.14f, Waveform.Square, 0.3f)),
        SeIndex.SE_LEVEL_UP => Arpeggio(0.06f, Waveform.Square, 72, 76, 79, 84, 88),
        SeIndex.SE_GOLD => Seq(Tone(988f, 0.06f, Waveform.Square, 0.3f), Tone(1319f, 0.22f, Waveform.Square, 0.3f)),
        SeIndex.SE_POWER_UP => Seq(SoundSegment.Sweep(300f, 1200f, 0.3f, Waveform.Square, 0.3f)),
        SeIndex.SE_RELIC => Arpeggio(0.05f, Waveform.Triangle, 84, 88, 91, 96, 91, 96),
        SeIndex.SE_REWARD => Fanfare(150f, (72, 0.5f), (76, 0.5f), (79, 0.5f), (84, 1.5f)),
        SeIndex.SE_DECIDE => Seq(Tone(784f, 0.05f, Waveform.Triangle, 0.5f), Tone(1175f, 0.12f, Waveform.Triangle, 0.5f)),
        SeIndex.SE_DAY_CLEAR => Fanfare(140f, (67, 0.5f), (72, 0.5f), (76, 0.5f), (79, 1f), (76, 0.5f), (79, 2f)),
        SeIndex.SE_GAME_OVER => Fanfare(80f, (67, 1f), (63, 1f), (60, 1f), (55, 3f)),
        SeIndex.SE_BATTLE_START => Fanfare(120f, (60, 0.5f), (60, 0.5f), (67, 2f)),
        SeIndex.SE_FINAL_CLEAR => FinalFanfare(),
        SeIndex.SE_RESULT_TICK => Seq(Tone(1500f, 0.03f, Waveform.Square, 0.25f)),
        SeIndex.SE_CHARGE => Seq(SoundSegment.Sweep(400f, 1600f, 0.25f, Waveform.Sine, 0.5f)),
        SeIndex.SE_SKILL_READY => Seq(Tone(1760f, 0.3f, Waveform.Triangle, 0.45f).WithEnvelope(0.003f, 0.25f)),
        SeIndex.SE_FREEZE => SoundRecipe.Layers(
            Seq(SoundSegment.Sweep(2400f, 900f, 0.35f, Waveform.Sine, 0.35f)),
            Seq(SoundSegment.Noise(0.3f, 0.15f))),
        SeIndex.SE_BURN => Seq(SoundSegment.Noise(0.05f, 0.4f), Rest(0.02f), SoundSegment.Noise(0.07f, 0.3f)),
        SeIndex.SE_ITEM => Seq(SoundSegment.Sweep(600f, 1400f, 0.1f, Waveform.Square, 0.3f)),
        SeIndex.SE_SPECIAL => SoundRecipe.Layers(
            Arpeggio(0.04f, Waveform.Sine, 79, 83, 86, 91, 95),
            Seq(SoundSegment.Sweep(500f, 2000f, 0.2f, Waveform.Triangle, 0.2f))),
        SeIndex.SE_SHOUT => Seq(SoundSegment.Sweep(260f, 150f, 0.35f, Waveform.Saw, 0.4f)),
        SeIndex.SE_ENEMY_DEAD => SoundRecipe.Layers(
            Seq(SoundSegment.Sweep(320f, 60f, 0.25f, Waveform.Square, 0.3f)),
            Seq(SoundSegment.Noise(0.2f, 0.3f))),
        SeIndex.SE_RELOAD => Seq(SoundSegment.Noise(0.03f, 0.5f), Rest(0.08f), SoundSegment.Noise(0.04f, 0.6f)),
        SeIndex.SE_SHOT => Shot(900f),
        25 or 26 => Seq(SoundSegment.Sweep(i == 25 ? 330f : 280f, 90f, 0.4f, Waveform.Saw, 0.35f)),
        27 => Seq(SoundSegment.Sweep(880f, 330f, 0.4f, Waveform.Sine, 0.45f)),
        >= 28 and <= 31 => Shot(700f + 150f * (i - 28)),
        >= 32 and <= 35 => EnemyShot(220f + 60f * (i - 32)),
        36 or 37 => Hit(180f + 80f * (i - 36)),
        38 => SoundRecipe.Layers(Seq(Tone(1400f, 0.12f, Waveform.Triangle, 0.4f).WithEnvelope(0.002f, 0.1f)), Seq(SoundSegment.Noise(0.06f, 0.3f))),
        39 => Hit(90f),
        >= 40 and <= 50 => DeathVoice(i - 40),
        51 or 52 => EnemyShot(500f + 120f * (i - 51)),
        _ => Summon(i == 53 ? 48 : 43),
    };

    private static SoundRecipe Seq(params SoundSegment[] segments) => SoundRecipe.Sequence(segments);

    private static SoundSegment Tone(float hz, float seconds, Waveform wave, float volume) => SoundSegment.Tone(hz, seconds, wave, volume);

    private static SoundSegment Rest(float seconds) => SoundSegment.Rest(seconds);

    /// <summary>
    /// Pitches are note numbers, turned into Hz here. Length grows with the count: five notes of
    /// 0.06 s last 0.3 s.
    /// </summary>
    private static SoundRecipe Arpeggio(float noteSeconds, Waveform wave, params int[] pitches) =>
        Seq([.. pitches.Select(p => Tone(Note.Frequency(p), noteSeconds, wave, 0.3f))]);

    /// <summary>
    /// Lengths are in beats, so the tempo sets the time: at 150 beats per minute a beat is 0.4 s
    /// and a half-beat note 0.2 s.
    /// </summary>
    private static SoundRecipe Fanfare(float beatsPerMinute, params (int Pitch, float Beats)[] notes)
    {
        var melody = notes.Select(n => new Note(n.Pitch, n.Beats)).ToArray();
        // Same beats as the melody, twelve note numbers lower (72 over 60), so both layers change
        // note together.
        var harmony = notes.Select(n => new Note(n.Pitch - 12, n.Beats)).ToArray();
        return SoundRecipe.Layers(
            SoundRecipe.Tune(beatsPerMinute, Waveform.Square, 0.25f, melody),
            SoundRecipe.Tune(beatsPerMinute, Waveform.Triangle, 0.35f, harmony));
    }

    /// <summary>
    /// The bass has its own tempo and note lengths, which must match the melody's: both add up to
    /// 8.5 beats, 3.4 s at 150. A change to one needs the same change in the other, or one layer
    /// ends early.
    /// </summary>
    private static SoundRecipe FinalFanfare() => SoundRecipe.Layers(
        Fanfare(150f, (72, 0.5f), (72, 0.5f), (72, 0.5f), (72, 1f), (68, 1f), (70, 1f), (72, 0.5f), (70, 0.5f), (72, 3f)),
        SoundRecipe.Tune(150f, Waveform.Saw, 0.12f, new Note(48, 4.5f), new Note(44, 2f), new Note(48, 2f)));

    // A sharp crack over a falling tone: a bow, a rifle, a sling, by pitch.
    private static SoundRecipe Shot(float hz) => SoundRecipe.Layers(
        Seq(SoundSegment.Noise(0.06f, 0.45f)),
        Seq(SoundSegment.Sweep(hz, hz * 0.25f, 0.1f, Waveform.Square, 0.25f)));

    // Lower and buzzier than the heroine's side, so a player hears where the danger comes from.
    private static SoundRecipe EnemyShot(float hz) => SoundRecipe.Layers(
        Seq(SoundSegment.Sweep(hz * 1.5f, hz, 0.15f, Waveform.Saw, 0.3f)),
        Seq(SoundSegment.Noise(0.08f, 0.25f)));

    /// <summary>
    /// The tone falls from twice the given pitch down to it: index 36 goes from 360 to 180 Hz,
    /// index 39 from 180 to 90.
    /// </summary>
    private static SoundRecipe Hit(float hz) => SoundRecipe.Layers(
        Seq(SoundSegment.Sweep(hz * 2f, hz, 0.1f, Waveform.Square, 0.35f)),
        Seq(SoundSegment.Noise(0.09f, 0.4f)));

    // Eleven growls, each from its own starting pitch, falling by a little more as the voice gets deeper.
    private static SoundRecipe DeathVoice(int n)
    {
        // Voices 0 to 10 start between 420 and 140 Hz. The start would reach zero at n = 15, which
        // limits how far the family can grow.
        var from = 420f - 28f * n;
        // The second sweep starts where the first ends, so the pitch does not jump. Voice 0 runs
        // 420, 336, 147 Hz; voice 10 runs 140, 112, 35 Hz.
        return Seq(
            SoundSegment.Sweep(from, from * 0.8f, 0.08f, Waveform.Saw, 0.35f),
            SoundSegment.Sweep(from * 0.8f, from * (0.35f - 0.01f * n), 0.3f, Waveform.Saw, 0.35f));
    }

    /// <summary>
    /// The rest delays the noise so that both layers end together, at 0.5 s.
    /// </summary>
    private static SoundRecipe Summon(int root) => SoundRecipe.Layers(
        Seq(SoundSegment.Sweep(Note.Frequency(root), Note.Frequency(root + 24), 0.5f, Waveform.Triangle, 0.35f)),
        Seq(Rest(0.2f), SoundSegment.Noise(0.3f, 0.2f)));
}
