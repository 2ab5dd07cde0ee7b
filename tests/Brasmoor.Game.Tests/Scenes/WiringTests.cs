/*
 * Walks the built objects by reflection and lists public link fields that were left empty. Unset
 * does the work for one object: it passes over components from outside the game's assembly, picks
 * the link fields with IsLink, drops those named in MayBeEmpty and tests the rest with IsSet. The
 * scene tests feed it the objects of a started scene, and the template test feeds it one copy and
 * its descendants through Tree. A last test looks up the allowed names with Field, so that a
 * renamed field cannot leave a dead entry behind.
 */
using System.Collections;
using System.Reflection;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Every registered scene and template, built as the game builds them: each link of a game component to another
/// object (a field holding an object, a transform or a component, or an array or list of them) is set, unless the
/// field is on the short list below. A link a builder forgets fails here instead of turning into a silent no-op.
/// </summary>
public sealed class WiringTests
{
    /// <summary>The links a scene or template may leave empty, each with its reason.</summary>
    private static readonly Dictionary<string, string> MayBeEmpty = Reasons(
        ("kept with its name but read by nothing", [
            "GameControoler.light", "GameControoler.autoButton", "PlayerControoler.skillObjPos", "PlayerControoler.playerControoler",
            "PlayerControoler.uiCamera", "ScorpControoler.dragObj2", "ScorpControoler.playerControoler", "TyutorealControoler.titletText",
            "PoolManerger.instanceObj7", "PoolManerger.poolObj0", "PoolManerger.poolObj1", "PoolManerger.poolObj2", "PoolManerger.poolObj3",
            "PoolManerger.poolObj4", "PoolManerger.poolObj5", "PoolManerger.poolObj6", "PoolManerger.poolObj7", "EnemyScript.atkBuffEff",
            "SohtObjScript.hitPos", "OpningControoler.feed", "OpningControoler.enemySprite"]),
        ("the throne room plays on the music the god's scene started", ["OpningControoler_2.BGMObj", "OpningControoler_2.instanceBGMObj"]),
        ("read only by the reticle's drag end, which nothing subscribes", ["ScorpControoler.uiCamera"]),
        ("no light is switched on for a skill in this game; the heroine checks for one", ["PlayerControoler.light"]),
        ("an aimed skill shows no marker, fire button or button frame in this game", [
            "PlayerControoler.skillAttackTarget", "PlayerControoler.skillShotButton", "PlayerControoler.bottonFlameTween"]),
        ("scene Main has no object that lives only until its first frame", ["GameControoler.loadZombieObj"]),
        ("links of the hub of scene Home, empty in scene Main", [
            "SettingManerger.homeControoler", "SettingManerger.getUnit", "SettingManerger.instanceTextIconAtlas", "SettingManerger.skillAtlas"]),
        ("the help topics are a scrolling list of cells, not fixed labels", ["HelpControoler.titleLabel"]),
        ("the laser switch lives in the battle settings window, not in the settings window", ["SettingWindow.leserText"]),
        ("the power-up window's layout has no label in slots 4, 5 and 8", ["PowerUpWindow.paramText"]),
        ("handed over by the relic window each time it fills its cells", ["RericPlate.setting"]),
        ("loaded by the day that needs it: a boss only on boss days, each level's fighters when its waves are made", [
            "EnemyDataBuilder.bossEnemyObj", "FloorBuilder.floor_Level0", "FloorBuilder.floor_Level1", "FloorBuilder.floor_Level2",
            "FloorBuilder.floor_Level3", "FloorBuilder.floor_Level4", "FloorBuilder.floor_Level5", "SkillControoler.skillObj"]),
        ("what a fighter or shot is aiming at, found while it plays", [
            "EnemyScript.nowTarget", "PlayerControoler.nowTarget", "PlayerControoler.skillTargetPos", "SohtObjScript.hormingTarget"]),
        ("handed over by whoever makes the copy: the waves, a pool, a group, the heroine or a shooter", [
            "EnemyScript.setting", "SohtObjScript.setting", "SohtObjScript.enemyScript", "SohtObjScript.pool", "PoolAtache.Pool",
            "PoolObjDell.setting", "ShotGruupe.setting", "SubPlayer.setting"]),
        ("taken when the fighter starts its day: its HP bar from the pool, its shield and frost effect when it gets them", [
            "EnemyScript.hpBar", "EnemyScript.hpBarSlider", "EnemyScript.hPBarObjScript", "EnemyScript.shealdScript", "EnemyScript.coldEff"]),
        ("only some kinds have one: a second shot, look variants, muzzles, status changes, a shot, melee strikes, a search volume", [
            "EnemyScript.ShotObj2", "EnemyScript.zombieObj", "EnemyScript.mazzleFlash", "EnemyScript.sutastuChangeScript", "EnemyScript.ShotObj",
            "EnemyScript.attackEff", "EnemyScript.targetCheckCollider"]),
        ("only some shots leave trails, carry a status change or burst on a hit", [
            "SohtObjScript.traile", "SohtObjScript.trails", "SohtObjScript.sutastuChangeScript", "SohtObjScript.hitPrefab"]),
        ("the hub's adviser figures, reporting figure and newcomer, made while the hub plays", [
            "PlanWindow.instanceNPCObj", "PlanWindow.endPlnaNPC", "GetUnit.GetUnitObj"]),
        ("kept with its name but read by nothing: the tour turns the heroine with its tween, and the summon plays no effects", [
            "PlanWindow.playerAnimerter", "SkillGatyaWindow.skillGatyaEff"]),
        ("the hire window shows no group prices", ["UnitWindow.unitLevelUpGoldText"]),
        ("handed over by the roster window each time it fills its rows; a row labels only the slots it shows", [
            "UnitPlate.setting", "UnitPlate.statuText"]),
        ("empty: the component works on its own object", [
            "PoolObjDell._transForm", "PoolObjDell.collider", "PoolObjDell.rigitBody", "ObjRotate.tf"]));

    /// <summary>
    /// The names come from the game's own registry, so a newly registered scene becomes a test case
    /// without an edit here.
    /// </summary>
    public static TheoryData<string> SceneNames() => [.. SceneFixture.Game().Runtime.Scenes.Names];

    /// <summary>
    /// Taken from the registered templates in the same way, one case for each path.
    /// </summary>
    public static TheoryData<string> TemplatePaths() => [.. SceneFixture.Game().Runtime.Templates.Paths];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_link_of_a_scene_is_set(string scene)
    {
        var fixture = SceneFixture.Game().Start(scene);

        // Many objects can carry the same component, so Distinct reports a forgotten field once
        // instead of once per object.
        var unset = fixture.Runtime.Objects.All.SelectMany(Unset).Distinct().ToList();

        Assert.True(unset.Count == 0, $"scene {scene} leaves unset:\n{string.Join("\n", unset)}");
    }

    [Fact]
    public void Every_link_of_the_hubs_own_windows_is_set()
    {
        // A fresh store sends the hub to the story before it builds anything of its own to look at.
        var fixture = SceneFixture.Game();
        // Preparing the first-run data by hand and marking the opening as seen, both before Start,
        // keeps the load on the hub; the choice between hub and story is made while the scene
        // loads.
        GetState.GameDataInstance();
        fixture.Store.SetInt(SaveKeys.OpningFlg, 1);
        fixture.Start(GameScenes.Home);
        // These names stay out of MayBeEmpty on purpose: an entry there would excuse the same
        // links in scene Main as well, where they have to be set.
        string[] battleOnly =
        [
            // The scene hub's links to the battle and the home base of scene Main.
            "SettingManerger.Pool", "SettingManerger.playerControoler", "SettingManerger.gameView", "SettingManerger.damageCanvas",
            "SettingManerger.dropItem", "SettingManerger.enemyDataBuilder", "SettingManerger.bossHPBar", "SettingManerger.coldEff",
            "SettingManerger.poolObj", "SettingManerger.homeWindow", "SettingManerger.objDeadEff", "SettingManerger.gameControoler",
            "SettingManerger.floorBuilder",
            // The sound switch and the two video buttons are the home base's; the hub has neither.
            "SoundController.soundButton", "ADController.adMovieButton",
        ];

        var unset = fixture.Runtime.Objects.All.SelectMany(Unset).Distinct().Where(name => !battleOnly.Contains(name)).ToList();

        Assert.True(unset.Count == 0, $"scene Home leaves unset:\n{string.Join("\n", unset)}");
    }

    [Theory]
    [MemberData(nameof(TemplatePaths))]
    public void Every_link_of_a_template_is_set(string path)
    {
        // The copy is made inside a running battle scene, so links that a component looks up in
        // its surroundings have something to find.
        var fixture = SceneFixture.Game().Start(GameScenes.Main);
        var copy = fixture.Runtime.Instantiate(fixture.Runtime.Templates.Load(path)!);
        // Frames run before the check so that links a component fills for itself when it starts
        // count as set.
        fixture.Frames();

        // Only the copy and its descendants are examined; the scene around it has its own test.
        var unset = Tree(copy).SelectMany(Unset).Distinct().ToList();

        Assert.True(unset.Count == 0, $"template {path} leaves unset:\n{string.Join("\n", unset)}");
    }

    /// <summary>
    /// Without this check, a misspelt or renamed entry would excuse nothing and go unnoticed.
    /// </summary>
    [Fact]
    public void Every_field_allowed_to_be_empty_exists()
    {
        var missing = MayBeEmpty.Keys.Where(static name => Field(name) is null).ToList();

        Assert.True(missing.Count == 0, "no such field: " + string.Join(", ", missing));
    }

    /// <summary>
    /// Turns the groups around, from one reason with many fields to one entry per field. A field
    /// listed twice makes ToDictionary throw while the static dictionary is being set up, which
    /// fails the tests that use this class, so each name belongs in one group only.
    /// </summary>
    private static Dictionary<string, string> Reasons(params (string Reason, string[] Fields)[] groups) =>
        groups.SelectMany(static g => g.Fields.Select(field => (field, g.Reason))).ToDictionary(static p => p.field, static p => p.Reason);

    /// <summary>
    /// The root comes first, then each child's whole subtree, to any depth.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        [root, .. root.Transform.Children.SelectMany(child => Tree(child.Object))];

    /// <summary>"Type.field" of each link of the object's game components that is not set.</summary>
    private static IEnumerable<string> Unset(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            var type = component.GetType();
            // Engine components are passed over: only types from the assembly that holds
            // GameScenes follow the rule tested here.
            if (type.Assembly != typeof(GameScenes).Assembly)
            {
                continue;
            }
            // Public instance fields include inherited ones, while properties, statics and private
            // fields are not looked at.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // The name uses the component's actual type, not the type that declares the field,
                // so an inherited field needs an entry under each derived type that may leave it
                // empty.
                var name = type.Name + "." + field.Name;
                // An exempt field is skipped before its value is read, so it passes whether it is
                // filled or not.
                if (!IsLink(field.FieldType) || MayBeEmpty.ContainsKey(name))
                {
                    continue;
                }
                if (!IsSet(field.GetValue(component)))
                {
                    yield return name;
                }
            }
        }
    }

    /// <summary>
    /// Decides by the declared type, not the value, so a null field is still recognised as a link.
    /// </summary>
    private static bool IsLink(Type type)
    {
        if (IsObject(type))
        {
            return true;
        }
        // Yields the element type of an array or a List, and null for any other type: a List of
        // Transform gives Transform and counts as a link, while an int array gives int and does
        // not.
        var element = type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
        return element is not null && IsObject(element);
    }

    /// <summary>
    /// The assignability test also accepts derived types, so a field declared as a specific game
    /// component counts the same as one declared as Component.
    /// </summary>
    private static bool IsObject(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type);

    /// <summary>Set: an object that is alive or a template, or a list of them with at least one entry and no hole.</summary>
    private static bool IsSet(object? value) => value switch
    {
        null => false,
        IList list => list.Count > 0 && list.Cast<object?>().All(IsSet),
        _ => true,
    };

    /// <summary>
    /// The name must have the form Type.field, since the part before the dot is cut out by its
    /// position. An unknown type or field gives null, which the caller reports as missing.
    /// </summary>
    private static FieldInfo? Field(string name)
    {
        var dot = name.IndexOf('.', StringComparison.Ordinal);
        var type = typeof(GameScenes).Assembly.GetTypes().FirstOrDefault(t => t.Name == name[..dot]);
        // The same binding flags as in Unset, so a name is found here only if that walk could also
        // produce it as a public instance field.
        return type?.GetField(name[(dot + 1)..], BindingFlags.Public | BindingFlags.Instance);
    }
}
