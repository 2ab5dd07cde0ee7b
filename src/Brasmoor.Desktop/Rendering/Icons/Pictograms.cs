/*
 * Builds the pictograms once, as static fields, out of discs, rings, lines and polygons. Stroke
 * order matters: a cut removes only what stands before it in the list, and ink added after a cut
 * stays whole, so moving a stroke can change the picture. Lines end in half circles and so reach
 * half their width past their end points. Neighbouring corners of a polygon, last to first
 * included, must differ, since the distance calculation divides by the edge's length. Fixed
 * pictures are written out, repeating ones go through Build, and Marked combines two finished
 * ones.
 */
using System.Numerics;
using static Brasmoor.Desktop.Outline;

namespace Brasmoor.Desktop;

/// <summary>
/// The game's pictograms, each drawn from a few strokes in a square from -1 to 1 (y down) and kept inside a
/// radius of about 0.65, so every one sits on its tile with the same margin and the same weight of line.
/// </summary>
internal static class Pictograms
{
    private const float Pi = MathF.PI;

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The discs overlap in the middle, each reaching 0.03 past x = 0, so no gap opens between the
    /// lobes above the triangle.
    /// </summary>
    public static readonly Pictogram Heart = new(
        new Disc(V(-0.27f, -0.18f), 0.3f), new Disc(V(0.27f, -0.18f), 0.3f),
        new Shape([V(-0.55f, -0.08f), V(0.55f, -0.08f), V(0f, 0.6f)]));

    /// <summary>
    /// The ring cuts a groove from 0.415 to 0.485, which leaves a rim out to 0.58 around the face.
    /// </summary>
    public static readonly Pictogram Coin = new(
        new Disc(V(0f, 0f), 0.58f), new Ring(V(0f, 0f), 0.45f, 0.07f, Cut: true),
        new Shape([V(0f, -0.26f), V(0.2f, 0f), V(0f, 0.26f), V(-0.2f, 0f)], Cut: true));

    /// <summary>
    /// The cut covers the left side only, so that half shows as an outline and the right half stays
    /// solid.
    /// </summary>
    public static readonly Pictogram Shield = new(
        new Shape([V(-0.5f, -0.52f), V(0f, -0.66f), V(0.5f, -0.52f), V(0.5f, -0.05f), V(0.3f, 0.35f), V(0f, 0.62f), V(-0.3f, 0.35f), V(-0.5f, -0.05f)]),
        new Shape([V(-0.33f, -0.4f), V(0f, -0.49f), V(0f, 0.42f), V(-0.18f, 0.25f), V(-0.33f, -0.03f)], Cut: true));

    public static readonly Pictogram Sword = new(
        new Shape([V(-0.09f, 0.15f), V(-0.09f, -0.42f), V(0f, -0.64f), V(0.09f, -0.42f), V(0.09f, 0.15f)]),
        new Line([V(-0.3f, 0.19f), V(0.3f, 0.19f)], 0.11f), new Line([V(0f, 0.22f), V(0f, 0.46f)], 0.11f), new Disc(V(0f, 0.54f), 0.09f));

    /// <summary>
    /// The arc bulges left around pi and ends near (-0.02, 0.59) and (-0.02, -0.59), where it meets
    /// the ends of the string at x = 0.
    /// </summary>
    public static readonly Pictogram Bow = new(
        new Line(Arc(V(0.28f, 0f), 0.66f, 2.05f, 4.23f), 0.11f),
        new Line([V(0.0f, -0.58f), V(0.0f, 0.58f)], 0.04f),
        new Line([V(-0.6f, 0f), V(0.42f, 0f)], 0.07f), new Shape([V(0.64f, 0f), V(0.4f, -0.14f), V(0.4f, 0.14f)]));

    public static readonly Pictogram Flame = new(
        new Shape([V(0f, -0.66f), V(0.2f, -0.38f), V(0.42f, -0.08f), V(0.46f, 0.2f), V(0.36f, 0.45f), V(0.15f, 0.6f), V(-0.15f, 0.6f),
            V(-0.36f, 0.45f), V(-0.46f, 0.2f), V(-0.4f, -0.08f), V(-0.26f, 0.04f), V(-0.2f, -0.26f)]),
        new Shape([V(0f, 0.02f), V(0.16f, 0.28f), V(0.13f, 0.48f), V(0f, 0.54f), V(-0.13f, 0.48f), V(-0.16f, 0.28f)], Cut: true));

    public static readonly Pictogram Snowflake = Build(() =>
    {
        var strokes = new List<Stroke>();
        for (var arm = 0; arm < 6; arm++)
        {
            // Arms stand 60 degrees apart; taking off a quarter turn points the first one straight
            // up, as y runs down.
            var a = arm * Pi / 3f - Pi / 2f;
            var dir = V(MathF.Cos(a), MathF.Sin(a));
            strokes.Add(new Line([V(0f, 0f), dir * 0.62f], 0.09f));
            foreach (var side in new[] { -0.7f, 0.7f })
            {
                // Each twig leaves its arm at 0.36 and turns about 40 degrees to one side. It ends
                // 0.51 along the arm, short of the arm's tip at 0.62.
                var b = a + side;
                strokes.Add(new Line([dir * 0.36f, dir * 0.36f + V(MathF.Cos(b), MathF.Sin(b)) * 0.2f], 0.08f));
            }
        }
        return strokes;
    });

    /// <summary>
    /// The two thin cuts come last, so that they part the folded fingers in the finished palm. The
    /// pointing finger's round end reaches y = -0.77.
    /// </summary>
    public static readonly Pictogram PointingHand = new(
        new Line([V(-0.1f, -0.66f), V(-0.1f, -0.05f)], 0.22f),
        new Shape([V(-0.3f, -0.12f), V(0.34f, -0.12f), V(0.4f, 0.3f), V(0.22f, 0.64f), V(-0.22f, 0.64f), V(-0.36f, 0.32f)]),
        new Line([V(-0.3f, 0.08f), V(-0.52f, -0.16f)], 0.17f),
        new Line([V(0.05f, -0.12f), V(0.05f, 0.05f)], 0.04f, Cut: true), new Line([V(0.2f, -0.12f), V(0.2f, 0.05f)], 0.04f, Cut: true));

    /// <summary>
    /// Shared by the two sound icons. Static fields are initialised in the order they are written,
    /// so this has to stand above both, or they would receive null.
    /// </summary>
    private static readonly Stroke SpeakerBody =
        new Shape([V(-0.58f, -0.2f), V(-0.32f, -0.2f), V(-0.02f, -0.48f), V(-0.02f, 0.48f), V(-0.32f, 0.2f), V(-0.58f, 0.2f)]);

    /// <summary>
    /// Both arcs are centred on the speaker's right edge and open around angle 0, which is to the
    /// right.
    /// </summary>
    public static readonly Pictogram SoundOn = new(SpeakerBody,
        new Line(Arc(V(-0.02f, 0f), 0.3f, -0.8f, 0.8f), 0.09f), new Line(Arc(V(-0.02f, 0f), 0.52f, -0.85f, 0.85f), 0.09f));

    public static readonly Pictogram SoundOff = new(SpeakerBody,
        new Line([V(0.16f, -0.2f), V(0.56f, 0.2f)], 0.11f), new Line([V(0.16f, 0.2f), V(0.56f, -0.2f)], 0.11f));

    /// <summary>
    /// The side notches are discs centred on the edges, of which only the inner half has anything
    /// to cut.
    /// </summary>
    public static readonly Pictogram Ticket = new(
        new Shape([V(-0.64f, -0.36f), V(0.64f, -0.36f), V(0.64f, 0.36f), V(-0.64f, 0.36f)]),
        new Disc(V(-0.64f, 0f), 0.14f, Cut: true), new Disc(V(0.64f, 0f), 0.14f, Cut: true),
        new Disc(V(0.28f, -0.22f), 0.045f, Cut: true), new Disc(V(0.28f, -0.07f), 0.045f, Cut: true),
        new Disc(V(0.28f, 0.07f), 0.045f, Cut: true), new Disc(V(0.28f, 0.22f), 0.045f, Cut: true),
        new Shape([V(-0.2f, -0.2f), V(-0.06f, 0f), V(-0.2f, 0.2f), V(-0.34f, 0f)], Cut: true));

    /// <summary>
    /// The last two strokes cut graduation marks at right angles to the barrel, from just past its
    /// middle line to its lower right edge.
    /// </summary>
    public static readonly Pictogram Syringe = new(
        new Line([V(-0.3f, 0.3f), V(0.22f, -0.22f)], 0.28f), new Line([V(0.22f, -0.22f), V(0.6f, -0.6f)], 0.06f),
        new Line([V(-0.3f, 0.3f), V(-0.52f, 0.52f)], 0.08f), new Line([V(-0.64f, 0.42f), V(-0.42f, 0.64f)], 0.12f),
        new Line([V(-0.5f, 0.1f), V(-0.1f, 0.5f)], 0.09f),
        new Line([V(-0.12f, 0.04f), V(0.02f, 0.18f)], 0.05f, Cut: true), new Line([V(0.0f, -0.08f), V(0.14f, 0.06f)], 0.05f, Cut: true));

    public static readonly Pictogram Arrow = new(
        new Line([V(-0.52f, 0.52f), V(0.36f, -0.36f)], 0.1f), new Shape([V(0.62f, -0.62f), V(0.2f, -0.5f), V(0.5f, -0.2f)]),
        new Shape([V(-0.56f, 0.56f), V(-0.56f, 0.22f), V(-0.4f, 0.26f), V(-0.36f, 0.4f)]), new Shape([V(-0.56f, 0.56f), V(-0.22f, 0.56f), V(-0.26f, 0.4f), V(-0.4f, 0.36f)]));

    public static readonly Pictogram Bomb = new(
        new Disc(V(-0.08f, 0.14f), 0.46f), new Line([V(0.2f, -0.2f), V(0.34f, -0.42f), V(0.5f, -0.46f)], 0.09f), new Disc(V(0.56f, -0.52f), 0.11f),
        new Disc(V(-0.24f, -0.02f), 0.1f, Cut: true));

    public static readonly Pictogram Lightning = new(
        new Shape([V(0.14f, -0.7f), V(-0.4f, 0.08f), V(-0.03f, 0.08f), V(-0.16f, 0.7f), V(0.4f, -0.12f), V(0.03f, -0.12f)]));

    /// <summary>
    /// The larger cut disc sits further out on the diagonal than the head and passes its edge, so
    /// it opens a jaw instead of leaving a hole.
    /// </summary>
    public static readonly Pictogram Wrench = new(
        new Line([V(-0.48f, 0.48f), V(0.18f, -0.18f)], 0.2f), new Disc(V(0.3f, -0.3f), 0.3f), new Disc(V(0.47f, -0.47f), 0.19f, Cut: true),
        new Disc(V(-0.42f, 0.42f), 0.05f, Cut: true));

    /// <summary>
    /// The quill is added after the cut along the vane. The two overlap near the lower end, and in
    /// the other order the cut would split the quill.
    /// </summary>
    public static readonly Pictogram Feather = new(
        new Shape([V(0.58f, -0.62f), V(0.22f, -0.46f), V(-0.12f, -0.12f), V(-0.36f, 0.3f), V(-0.12f, 0.28f), V(0.22f, 0.06f), V(0.48f, -0.24f)]),
        new Line([V(-0.4f, 0.4f), V(0.46f, -0.5f)], 0.05f, Cut: true), new Line([V(-0.58f, 0.6f), V(-0.3f, 0.3f)], 0.07f));

    public static readonly Pictogram FastForward = new(
        new Shape([V(-0.6f, -0.42f), V(0f, 0f), V(-0.6f, 0.42f)]), new Shape([V(0f, -0.42f), V(0.6f, 0f), V(0f, 0.42f)]));

    /// <summary>
    /// Angles from pi to 2 pi give the upper half circle, because y runs down. The polygon closes
    /// it with a straight edge at y = 0.16, which the brim covers.
    /// </summary>
    public static readonly Pictogram Helmet = new(
        new Shape([.. Arc(V(0f, 0.16f), 0.56f, Pi, 2f * Pi)]), new Line([V(-0.64f, 0.2f), V(0.64f, 0.2f)], 0.15f),
        new Line([V(0f, -0.38f), V(0f, 0.08f)], 0.07f, Cut: true));

    public static readonly Pictogram Net = Build(() =>
    {
        var strokes = new List<Stroke>();
        for (var k = -2; k <= 2; k++)
        {
            // Moves both lines at right angles to their own direction, so each set of five stays
            // parallel, about 0.42 apart.
            var o = k * 0.3f;
            strokes.Add(new Line([V(-0.8f + o, -0.8f - o), V(0.8f + o, 0.8f - o)], 0.07f));
            strokes.Add(new Line([V(-0.8f + o, 0.8f + o), V(0.8f + o, -0.8f + o)], 0.07f));
        }
        // Trims the lattice to a circle: the cut band runs from 0.62 to 1.28. The ring added next
        // fills 0.54 to 0.62 and gives the net a rim exactly up to the trimmed edge.
        strokes.Add(new Ring(V(0f, 0f), 0.95f, 0.66f, Cut: true));
        strokes.Add(new Ring(V(0f, 0f), 0.58f, 0.08f));
        return strokes;
    });

    /// <summary>
    /// The arcs share the disc's centre. The widest spans only 0.6 radians each way, which ends it
    /// at y = 0.56; at 0.9 it would reach 0.78.
    /// </summary>
    public static readonly Pictogram ShockWave = new(
        new Disc(V(-0.46f, 0f), 0.15f),
        new Line(Arc(V(-0.46f, 0f), 0.4f, -0.9f, 0.9f), 0.09f), new Line(Arc(V(-0.46f, 0f), 0.7f, -0.85f, 0.85f), 0.09f),
        new Line(Arc(V(-0.46f, 0f), 1.0f, -0.6f, 0.6f), 0.09f));

    /// <summary>
    /// The cut hollows the upper half and leaves a thin wall, while the lower half stays full.
    /// </summary>
    public static readonly Pictogram Hourglass = new(
        new Shape([V(-0.38f, -0.56f), V(0.38f, -0.56f), V(0.06f, 0f), V(0.38f, 0.56f), V(-0.38f, 0.56f), V(-0.06f, 0f)]),
        new Line([V(-0.5f, -0.6f), V(0.5f, -0.6f)], 0.1f), new Line([V(-0.5f, 0.6f), V(0.5f, 0.6f)], 0.1f),
        new Shape([V(-0.24f, -0.46f), V(0.24f, -0.46f), V(0f, -0.12f)], Cut: true));

    public static readonly Pictogram Star = Build(() =>
    {
        var corners = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, starting straight up; even ones are the points and odd
            // ones the notches.
            var a = Pi * i / 5f - Pi / 2f;
            // The shift down by 0.04 balances the star, whose top point reaches further than its
            // lower two: it now runs from -0.60 to 0.56.
            corners[i] = (i % 2 == 0 ? 0.64f : 0.27f) * V(MathF.Cos(a), MathF.Sin(a)) + V(0f, 0.04f);
        }
        return [new Shape(corners)];
    });

    /// <summary>
    /// With the round ends of 0.16 the arms reach 0.66, not 0.5.
    /// </summary>
    public static readonly Pictogram MedicalCross = new(new Line([V(0f, -0.5f), V(0f, 0.5f)], 0.32f), new Line([V(-0.5f, 0f), V(0.5f, 0f)], 0.32f));

    public static readonly Pictogram Crosshair = new(
        new Ring(V(0f, 0f), 0.42f, 0.09f), new Disc(V(0f, 0f), 0.08f),
        new Line([V(0f, -0.66f), V(0f, -0.22f)], 0.09f), new Line([V(0f, 0.22f), V(0f, 0.66f)], 0.09f),
        new Line([V(-0.66f, 0f), V(-0.22f, 0f)], 0.09f), new Line([V(0.22f, 0f), V(0.66f, 0f)], 0.09f));

    public static readonly Pictogram Quiver = Build(() =>
    {
        var strokes = new List<Stroke>();
        foreach (var x in new[] { -0.32f, 0f, 0.32f })
        {
            strokes.Add(new Line([V(x, 0.6f), V(x, -0.34f)], 0.08f));
            strokes.Add(new Shape([V(x, -0.64f), V(x - 0.13f, -0.34f), V(x + 0.13f, -0.34f)]));
        }
        strokes.Add(new Line([V(-0.48f, 0.34f), V(0.48f, 0.34f)], 0.12f));
        return strokes;
    });

    /// <summary>
    /// The horizontal joints run past the wall's sides to 0.7, so that their round ends fall
    /// outside and the cut leaves the edge square. The middle course has its upright joints at 0.32
    /// either side, the others at 0, which staggers the bricks.
    /// </summary>
    public static readonly Pictogram Wall = new(
        new Shape([V(-0.62f, -0.46f), V(0.62f, -0.46f), V(0.62f, 0.52f), V(-0.62f, 0.52f)]),
        new Line([V(-0.7f, -0.14f), V(0.7f, -0.14f)], 0.07f, Cut: true), new Line([V(-0.7f, 0.2f), V(0.7f, 0.2f)], 0.07f, Cut: true),
        new Line([V(0f, -0.5f), V(0f, -0.14f)], 0.07f, Cut: true), new Line([V(-0.32f, -0.14f), V(-0.32f, 0.2f)], 0.07f, Cut: true),
        new Line([V(0.32f, -0.14f), V(0.32f, 0.2f)], 0.07f, Cut: true), new Line([V(0f, 0.2f), V(0f, 0.56f)], 0.07f, Cut: true));

    /// <summary>
    /// The arc runs clockwise from the upper left over the top and right to the lower left, leaving
    /// a gap of about 1.5 radians on the left.
    /// </summary>
    public static readonly Pictogram Refresh = new(
        new Line(Arc(V(0f, 0f), 0.46f, -2.5f, 2.3f), 0.13f),
        new Shape([V(-0.1f, -0.72f), V(0.22f, -0.44f), V(-0.16f, -0.26f)]));

    public static readonly Pictogram Spread = Build(() =>
    {
        var strokes = new List<Stroke>();
        foreach (var a in new[] { -0.55f, 0f, 0.55f })
        {
            // The angle is measured from straight up, so 0 gives (0, -1) and a positive one leans
            // right.
            var dir = V(MathF.Sin(a), -MathF.Cos(a));
            var from = V(0f, 0.62f);
            var tip = from + dir * 1.22f;
            var side = V(-dir.Y, dir.X) * 0.13f;
            // The shaft stops 0.26 short of the tip and the head begins at 0.3, so they overlap
            // and the shaft's round end is hidden in the head.
            strokes.Add(new Line([from, tip - dir * 0.26f], 0.08f));
            strokes.Add(new Shape([tip, tip - dir * 0.3f + side, tip - dir * 0.3f - side]));
        }
        return strokes;
    });

    /// <summary>
    /// The order makes the arrow seem to pass through: the ring is cut 0.16 wide, then the 0.08
    /// shaft is laid in the opening with 0.04 clear on either side.
    /// </summary>
    public static readonly Pictogram Penetrate = new(
        new Ring(V(0.05f, 0f), 0.32f, 0.09f), new Line([V(-0.46f, 0.04f), V(0.7f, 0.04f)], 0.16f, Cut: true),
        new Line([V(-0.64f, 0.04f), V(0.42f, 0.04f)], 0.08f), new Shape([V(0.68f, 0.04f), V(0.4f, -0.12f), V(0.4f, 0.2f)]));

    public static readonly Pictogram MultiShot = Build(() =>
    {
        var strokes = new List<Stroke>();
        foreach (var y in new[] { -0.4f, 0f, 0.4f })
        {
            strokes.Add(new Line([V(-0.62f, y), V(0.36f, y)], 0.08f));
            strokes.Add(new Shape([V(0.64f, y), V(0.34f, y - 0.15f), V(0.34f, y + 0.15f)]));
        }
        return strokes;
    });

    public static readonly Pictogram Rocket = new(
        new Shape([V(0f, -0.68f), V(0.19f, -0.36f), V(0.19f, 0.3f), V(-0.19f, 0.3f), V(-0.19f, -0.36f)]),
        new Shape([V(-0.19f, 0.02f), V(-0.42f, 0.36f), V(-0.19f, 0.3f)]), new Shape([V(0.19f, 0.02f), V(0.42f, 0.36f), V(0.19f, 0.3f)]),
        new Shape([V(-0.12f, 0.38f), V(0f, 0.68f), V(0.12f, 0.38f)]), new Disc(V(0f, -0.2f), 0.08f, Cut: true));

    public static readonly Pictogram SawBlade = Build(() =>
    {
        var corners = new Vector2[24];
        for (var i = 0; i < 24; i++)
        {
            var a = 2f * Pi * i / 24f;
            // Twelve teeth from 24 corners. Turning only the outer ones by 0.12 radians leaves
            // 0.14 on one side of a tooth and 0.38 on the other, so the teeth lean clockwise on
            // screen.
            corners[i] = (i % 2 == 0 ? 0.64f : 0.46f) * V(MathF.Cos(a + (i % 2 == 0 ? 0.12f : 0f)), MathF.Sin(a + (i % 2 == 0 ? 0.12f : 0f)));
        }
        return [new Shape(corners), new Disc(V(0f, 0f), 0.14f, Cut: true)];
    });

    /// <summary>
    /// The shoulders are an upper half circle that peaks at y = 0.08, leaving a gap of 0.15 under
    /// the head.
    /// </summary>
    public static readonly Pictogram Person = new(
        new Disc(V(0f, -0.32f), 0.25f), new Shape([.. Arc(V(0f, 0.6f), 0.52f, Pi, 2f * Pi)]));

    /// <summary>Clears the lower right corner of <paramref name="base"/> and puts <paramref name="mark"/> there, small.</summary>
    public static Pictogram Marked(Pictogram @base, Pictogram mark) =>
        @base.Placed(0.92f, V(-0.08f, -0.06f)).With(new Pictogram(new Disc(Corner, 0.47f, Cut: true))).With(mark.Placed(0.56f, Corner));

    /// <summary>
    /// Middle of the mark and of the hole cleared for it. A mark of radius 0.65 shrinks to 0.36
    /// inside the hole of 0.47, so about 0.1 stays clear around it. A mark's own cuts also act on
    /// the base: those of Net would reach 0.72 from here and erase part of it. Fields above are
    /// initialised earlier, so calling Marked in one of them would read (0, 0).
    /// </summary>
    private static readonly Vector2 Corner = V(0.42f, 0.42f);

    /// <summary>An arrow pointing up, for a mark of something raised.</summary>
    public static readonly Pictogram Up = new(new Shape([V(0f, -0.66f), V(0.5f, -0.06f), V(-0.5f, -0.06f)]), new Line([V(0f, -0.1f), V(0f, 0.62f)], 0.3f));

    /// <summary>
    /// Lets a field initialiser use loops and locals; the function runs once, and its list is
    /// copied into the pictogram in the same order.
    /// </summary>
    private static Pictogram Build(Func<List<Stroke>> strokes) => new([.. strokes()]);
}
