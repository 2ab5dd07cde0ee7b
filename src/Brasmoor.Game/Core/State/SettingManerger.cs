using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The scene's reference hub: every field is set when the scene is built and nothing writes
/// them afterwards. Components reach it through their own <c>setting</c> field.
/// </summary>
public sealed class SettingManerger : Component
{
    public PoolManerger? Pool;
    public PlayerControoler? playerControoler;
    public GameView? gameView;
    public Color[] ButtonColor = [];
    public HomeControoler? homeControoler;
    public SoundController? soundController;
    public ArarrtControoler? ararrtControoler;
    public GetUnit? getUnit;
    public Atlas? instanceTextIconAtlas;
    public Transform? damageCanvas;
    public string[] rareText = [];
    public Atlas? skillAtlas;
    public Atlas? rericAtlas;
    public Color[] reartyColor = [];
    public SceneObject?[] dropItem = [];
    public EnemyDataBuilder? enemyDataBuilder;
    public Color noGoldColor;
    public Color defaltTextColor;
    public SpriteRef[] NPCFaceSprite = [];
    public TyutorealControoler? tyutorealControoler;
    public SceneObject? bossHPBar;
    public SceneObject? coldEff;
    public GenericPool?[] poolObj = [];
    public HomeWindow? homeWindow;
    public SceneObject? objDeadEff;
    public GameControoler? gameControoler;
    public ADController? adControoler;
    public FloorBuilder? floorBuilder;
}
