using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>How the skill cells and the summon window show a skill: its name, icon, rarity label and frame colours.</summary>
internal static class SkillLooks
{
    /// <summary>A skill's name in the current language; an id outside the name list shows nothing.</summary>
    public static string Name(int id)
    {
        var names = GlobalParam.langage == 1 ? PlayerData.SkillNameEn : PlayerData.SkillNameJp;
        return (uint)id < (uint)names.Length ? names[id] : "";
    }

    public static SpriteRef? Icon(SettingManerger? setting, int id) => setting?.skillAtlas?.sprite.ElementAtOrDefault(id);

    /// <summary>The label of a rarity; none for a rarity the list does not name (a relic cell's -1).</summary>
    public static string RarityText(SettingManerger? setting, int rarity) =>
        setting is not null && (uint)rarity < (uint)setting.rareText.Length ? setting.rareText[rarity] : "";

    public static Color RarityColor(SettingManerger? setting, int rarity) =>
        setting is not null && (uint)rarity < (uint)setting.reartyColor.Length ? setting.reartyColor[rarity] : Color.White;

    /// <summary>The icon and its two frames tinted and sized by rarity.</summary>
    public static void Dress(Picture?[] iconSprite, SettingManerger? setting, int id, int rarity)
    {
        if (iconSprite.ElementAtOrDefault(0) is { } icon)
        {
            icon.Sprite = Icon(setting, id);
        }
        var color = RarityColor(setting, rarity);
        for (var frame = 1; frame <= 2; frame++)
        {
            if (iconSprite.ElementAtOrDefault(frame) is { } picture)
            {
                picture.Color = color;
            }
        }
        if (iconSprite.ElementAtOrDefault(1) is { } ring)
        {
            var scale = rarity is >= 0 and <= 5 ? 0.8f + 0.2f * rarity : 1f;
            ring.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        }
    }

    public static void Set(Label?[] labels, int index, string text)
    {
        if (labels.ElementAtOrDefault(index) is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>Another equip slot among the first four already holds skill <paramref name="skillID"/>.</summary>
    public static bool HeldElsewhere(int skillID, int equipPos)
    {
        for (var slot = 0; slot < GetState.GetSkillEpuipeNum(); slot++)
        {
            if (slot == equipPos)
            {
                continue;
            }
            var value = SaveStore.GetInt(SaveKeys.EquipeSkill_[slot]);
            if (value != -1 && GetState.SkillIndexData(value) is { } data && data[0] == skillID)
            {
                return true;
            }
        }
        return false;
    }
}
