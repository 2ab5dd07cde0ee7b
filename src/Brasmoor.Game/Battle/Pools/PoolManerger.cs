using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The battle's effect pools: a fixed slot array per effect kind, whose first free slot is reused, and the queue
/// pools of hit effects. In low-effects mode death, shot-break, hit and heal effects are not placed.
/// </summary>
public sealed class PoolManerger : Component
{
    // Sound of a hit: the hit effect kind plus this (38 a shield, 39 the barricade).
    private const int HitSoundBase = 36;
    private const int ShotBreakSound = 38;

    public SceneObject? instanceObj1;
    public SceneObject? instanceObj2;
    public SceneObject? instanceObj3;
    public SceneObject? instanceObj4;
    public SceneObject? instanceObj5;
    public SceneObject? instanceObj6;
    public SceneObject? instanceObj7;
    public SceneObject?[] poolObj0 = [];
    public SceneObject?[] poolObj1 = [];
    public SceneObject?[] poolObj2 = [];
    public SceneObject?[] poolObj3 = [];
    public SceneObject?[] poolObj4 = [];
    public SceneObject?[] poolObj5 = [];
    public SceneObject?[] poolObj6 = [];
    public SceneObject?[] poolObj7 = [];
    public SettingManerger? setting;

    /// <summary>Hit effect pools by hit effect kind.</summary>
    public GenericPool?[] hitEff = [];

    /// <summary>A hit effect of <paramref name="kind"/>, with its sound during the battle.</summary>
    public SceneObject? InstangeObj0(Vector3 position, int kind)
    {
        if (GlobalParam.audioFlg && kind > 1 && GlobalParam.nowStep == GlobalParam.STEP.GAME)
        {
            PlaySound(kind + HitSoundBase);
        }
        if (GlobalParam.lowEffFlg)
        {
            return null;
        }
        var pool = hitEff[kind] ?? throw new InvalidOperationException($"No hit effect pool for kind {kind}.");
        return pool.Place(position).Object;
    }

    public SceneObject? InstangeObj1(Vector3 position, Quaternion rotation) =>
        GlobalParam.lowEffFlg ? null : InstanceEffObj(instanceObj1, poolObj1, position, rotation);

    public SceneObject? InstangeObj2(Vector3 position, Quaternion rotation)
    {
        if (GlobalParam.lowEffFlg)
        {
            PlaySound(ShotBreakSound);
            return null;
        }
        return InstanceEffObj(instanceObj2, poolObj2, position, rotation);
    }

    public SceneObject? InstangeObj3(Vector3 position, Quaternion rotation) => InstanceEffObj(instanceObj3, poolObj3, position, rotation);

    public SceneObject? InstangeObj4(Vector3 position, Quaternion rotation) => InstanceEffObj(instanceObj4, poolObj4, position, rotation);

    public SceneObject? InstangeObj5(Vector3 position, Quaternion rotation) =>
        GlobalParam.lowEffFlg ? null : InstanceEffObj(instanceObj5, poolObj5, position, rotation);

    public SceneObject? InstangeObj6(Vector3 position, Quaternion rotation) => InstanceEffObj(instanceObj6, poolObj6, position, rotation);

    public void ObjDestroy0(SceneObject obj) => HideEff(obj, poolObj0);

    public void ObjDestroy1(SceneObject obj) => HideEff(obj, poolObj1);

    public void ObjDestroy2(SceneObject obj) => HideEff(obj, poolObj2);

    public void ObjDestroy3(SceneObject obj) => HideEff(obj, poolObj3);

    public void ObjDestroy4(SceneObject obj) => HideEff(obj, poolObj4);

    public void ObjDestroy5(SceneObject obj) => HideEff(obj, poolObj5);

    public void ObjDestroy6(SceneObject obj) => HideEff(obj, poolObj6);

    /// <summary>
    /// Places an effect in the first slot that is empty or hidden; when every slot is busy, a one-off object
    /// outside the array, destroyed rather than kept when it hides.
    /// </summary>
    public SceneObject InstanceEffObj(SceneObject? template, SceneObject?[] slots, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            // A slot whose object was destroyed counts as empty.
            if (slot is not { IsAlive: true })
            {
                slots[i] = Create(template, position, rotation);
                return slots[i]!;
            }
            if (!slot.ActiveSelf)
            {
                slot.Show();
                slot.Transform.Position = position;
                slot.Transform.Rotation = rotation;
                StartShow(slot);
                return slot;
            }
        }
        return Create(template, position, rotation);
    }

    /// <summary>Hides a slot object for reuse; destroys a one-off object.</summary>
    public void HideEff(SceneObject obj, SceneObject?[] slots)
    {
        if (Array.IndexOf(slots, obj) >= 0)
        {
            obj.Hide();
            return;
        }
        Runtime.Destroy(obj);
    }

    private SceneObject Create(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var created = Runtime.Instantiate(template, position, rotation);
        StartShow(created);
        return created;
    }

    private void StartShow(SceneObject effect)
    {
        if (effect.Find<PoolObjDell>() is not { } dell)
        {
            throw new InvalidOperationException($"The effect '{effect.Name}' has no PoolObjDell.");
        }
        dell.setting = setting;
        dell.StartShow();
    }

    private void PlaySound(int sound) => setting?.soundController?.SoundPlay(sound);
}
