using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The one-time hint overlays of scene "Main". Runs the first-battle hint and the charge-shot hint; the other
/// overlays are shown and hidden by the controls they point at. The charge-shot hint stops the battle and
/// counts real time, so it runs on unscaled time.
/// </summary>
public sealed partial class TyuotorealMove : Component
{
    private const float FirstBattleSeconds = 5f;
    private const float HoldSeconds = 3f;

    public SceneObject?[] tyutorealObj = new SceneObject?[HintOverlay.COUNT];

    /// <summary>Charge-shot hint phase: 0 idle, 1 hold, 2 release.</summary>
    public int fazeType;

    /// <summary>Unscaled seconds spent in phase 1; never reset, the key keeps the hint from running twice.</summary>
    public float time;

    /// <summary>0: the first-battle hint, hidden 5 s of game time later; 1: the charge-shot hint; else nothing.</summary>
    public void ShowTyutoreal(int num)
    {
        switch (num)
        {
            case HintOverlay.HINT_FIRST_BATTLE:
                SetShown(HintOverlay.HINT_FIRST_BATTLE, true);
                Schedule(nameof(HideTyuoreal), FirstBattleSeconds);
                break;
            case HintOverlay.HINT_CHARGE_FRAME:
                SetShown(HintOverlay.HINT_CHARGE_FRAME, true);
                SetShown(HintOverlay.HINT_CHARGE_HOLD, true);
                Runtime.Time.TimeScale = 0f;
                fazeType = 1;
                break;
        }
    }

    public void HideTyuoreal() => SetShown(HintOverlay.HINT_FIRST_BATTLE, false);

    public void CallTyoteal2()
    {
        SetShown(HintOverlay.HINT_CHARGE_HOLD, false);
        SetShown(HintOverlay.HINT_CHARGE_RELEASE, true);
        fazeType = 2;
    }

    /// <summary>Whether overlay <paramref name="hint"/> is showing.</summary>
    public bool IsShown(int hint) => Overlay(hint) is { ActiveSelf: true };

    /// <summary>Shows or hides overlay <paramref name="hint"/>; the controls that own an overlay use it.</summary>
    public void SetShown(int hint, bool shown) => Overlay(hint)?.SetActive(shown);

    protected override void OnFrame()
    {
        if (fazeType == 1)
        {
            time += Runtime.Time.UnscaledDeltaTime;
            if (time > HoldSeconds)
            {
                CallTyoteal2();
            }
        }
        else if (fazeType == 2 && Runtime.Pointer.WentUp)
        {
            // Back to normal speed, not the battle's speed: the speed button sets it again.
            Runtime.Time.TimeScale = 1f;
            SetShown(HintOverlay.HINT_CHARGE_FRAME, false);
            SetShown(HintOverlay.HINT_CHARGE_RELEASE, false);
            SaveStore.SetInt(SaveKeys.Tyutoreal_[1], 1);
            fazeType = 0;
        }
    }

    private SceneObject? Overlay(int hint) => (uint)hint < (uint)tyutorealObj.Length ? tyutorealObj[hint] : null;
}
