/*
 * Registers one template for each adviser and builds the figure when a template is asked for. A
 * row of the look table gives the shape and size; the tweens, the stride component and the
 * animation states are the same for all. Register has to run before anything looks an adviser up
 * by name. The tweens get only their timing here, so whoever places a figure must set where it
 * walks and turns.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The adviser figures "Home_NPC/Home_NPC_0" to "Home_NPC/Home_NPC_7", one silhouette and colouring each so that a player
/// tells them apart at a glance. Each carries the walk-in tween, the turn-away tween and its animator.
/// </summary>
internal static class AdviserTemplates
{
    /// <summary>
    /// The adviser's number is appended to this, so 3 registers as "Home_NPC/Home_NPC_3".
    /// </summary>
    public const string Prefix = "Home_NPC/Home_NPC_";

    private static readonly Color Skin = new(0.95f, 0.8f, 0.66f);
    private static readonly Color DarkSkin = new(0.55f, 0.42f, 0.52f);

    // By HomeNpcId: the trainer, the general, the stonemason, the witch, the treasurer, the fairy, the mercenary, the saboteur.
    private static readonly (FighterFigure Figure, float Size)[] Looks =
    [
        (new FighterFigure(Torso.Bulky, Headgear.Helm, Held.Sword, Extras.Shield, new Color(0.55f, 0.58f, 0.62f), Skin, new Color(0.35f, 0.3f, 0.28f), new Color(0.8f, 0.2f, 0.15f)), 1.1f),
        (new FighterFigure(Torso.Tunic, Headgear.Helm, Held.Spear, Extras.Banner | Extras.Cape, new Color(0.15f, 0.3f, 0.7f), Skin, new Color(0.2f, 0.2f, 0.3f), new Color(0.95f, 0.8f, 0.25f)), 1.05f),
        (new FighterFigure(Torso.Round, Headgear.Bare, Held.Club, Extras.Pack, new Color(0.55f, 0.4f, 0.25f), Skin, new Color(0.45f, 0.45f, 0.45f), new Color(0.7f, 0.7f, 0.68f)) { Breadth = 1.3f }, 0.9f),
        (new FighterFigure(Torso.Robe, Headgear.Hood, Held.Staff, Extras.None, new Color(0.45f, 0.2f, 0.6f), Skin, new Color(0.25f, 0.12f, 0.35f), new Color(0.3f, 0.9f, 0.5f)), 1f),
        (new FighterFigure(Torso.Robe, Headgear.Crown, Held.None, Extras.Pack, new Color(0.2f, 0.5f, 0.3f), Skin, new Color(0.15f, 0.3f, 0.2f), new Color(1f, 0.85f, 0.2f)), 1f),
        (new FighterFigure(Torso.Lean, Headgear.Bare, Held.None, Extras.Wings, new Color(1f, 0.55f, 0.8f), Skin, new Color(0.9f, 0.7f, 0.9f), new Color(0.5f, 0.95f, 1f)) { Breadth = 0.8f }, 0.6f),
        (new FighterFigure(Torso.Lean, Headgear.Horns, Held.Axe, Extras.Cape, new Color(0.5f, 0.08f, 0.1f), new Color(0.85f, 0.85f, 0.8f), new Color(0.1f, 0.1f, 0.12f), new Color(0.9f, 0.9f, 0.95f)), 1.15f),
        (new FighterFigure(Torso.Lean, Headgear.Hood, Held.Blades, Extras.Tail, new Color(0.12f, 0.1f, 0.2f), DarkSkin, new Color(0.25f, 0.2f, 0.35f), new Color(0.75f, 0.3f, 1f)), 1f),
    ];

    /// <summary>
    /// One controller serves all the figures, so a change to its states or transitions reaches
    /// every adviser. AdviserStride therefore halts a figure through its own animator's speed and
    /// leaves this alone.
    /// </summary>
    private static readonly AnimatorController Controller = BuildController();

    public static void Register(Runtime runtime)
    {
        for (var npc = 0; npc < Looks.Length; npc++)
        {
            // The lambda runs later and a for loop has a single variable, so without this copy
            // every template would see the final value 8 and index past the end of the table.
            var id = npc;
            runtime.Templates.Register(Prefix + Invariant.Text(id), () => Adviser(id));
        }
    }

    public static SceneObject Adviser(int npc)
    {
        // The number must be a row of the table, 0 to 7; anything else throws. The size is scaled
        // by 0.55 below, so the trainer's 1.1 becomes 0.605 and the fairy's 0.6 becomes 0.33.
        var (figure, size) = Looks[npc];
        var root = Templates.CreateRoot("Home_NPC_" + Invariant.Text(npc));
        var model = root.Add<StandInModel>();
        // Doubled when placed, an adviser stands about as tall as the heroine.
        model.Shape = figure.Shape(FighterBuild.OfSize(size * 0.55f));
        // AdviserStride watches this tween to tell whether the figure is still walking, so it must
        // sit on the root beside the animator.
        var walk = root.Add<PositionTween>();
        walk.Duration = 1f;
        walk.Easing = Easing.EaseOut;
        var turn = root.Add<RotationTween>();
        turn.Duration = 0.5f;
        var animator = root.Add<Animator>();
        animator.Controller = Controller;
        // Looks up the animator and the walk tween on this object when the scene starts; without
        // an animator it does nothing.
        root.Add<AdviserStride>();
        return root;
    }

    private static AnimatorController BuildController()
    {
        // It has to loop: AdviserStride waits for the count of completed loops to rise before it
        // stops the figure at the end of a stride.
        var idle = new AnimationState(AdviserStates.Idle, 1f) { Loop = true };
        // Plays once, and the transition below returns it to idle at exit time 1, the end of the
        // clip; the 1.2 second get state does the same.
        var doPlan = new AnimationState(AdviserStates.DoPlan, 1f);
        var get = new AnimationState(AdviserStates.GetAnimation, 1.2f);
        // Loops with no transition out of it, so a figure in this state stays there until code
        // plays another one.
        var forward = new AnimationState(AdviserStates.Forward, 1f) { Loop = true };
        return new AnimatorController
        {
            Parameters = [AnimatorParameter.Bool(AdviserStates.MoveFlg)],
            Layers =
            [
                new AnimatorLayer
                {
                    States = [idle, doPlan, get, forward],
                    DefaultState = idle.Name,
                    Transitions =
                    [
                        new AnimatorTransition(doPlan.Name, idle.Name) { ExitTime = 1f },
                        new AnimatorTransition(get.Name, idle.Name) { ExitTime = 1f },
                    ],
                },
            ],
        };
    }
}
