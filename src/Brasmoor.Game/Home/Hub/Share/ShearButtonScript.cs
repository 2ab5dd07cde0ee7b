using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The one-time share button of the hub: once confirmed it composes a post naming the game and the days defended,
/// and a second later grants 100 clear points, goes for good and opens the clear-power shop. The post is sent nowhere.
/// </summary>
public sealed partial class ShearButtonScript : Component
{
    public const int BonusPoints = 100;

    private const string HubScene = "Home";
    private const string PictureFile = "image.png";
    private const float GrantDelay = 1f;

    public string postTextJp = "";
    public string postTextEn = "";
    public SettingManerger? setting;

    /// <summary>Set in the scene; not read.</summary>
    public SceneObject?[] textObj = [];

    public bool buttonFlg;

    protected override void OnSceneLoad() => postTextEn = "I'm playing Brasmoor!\n #Brasmoor \n" + Runtime.WebPages.AddressOf(WebPage.EnglishGame);

    protected override void OnSceneStart()
    {
        if (Runtime.Scenes.Current != HubScene)
        {
            return;
        }
        Object.SetActive(!SaveStore.HasKey(SaveKeys.GetShearButtonTime));
    }

    public void OpenYesNowindow() => setting?.homeControoler?.OpenYesNoWindow(YesNoType.SHEAR, 0, 0);

    /// <summary>The dialog's Yes: the bonus, once in this scene.</summary>
    public void ShearButton() => StartRoutine(nameof(Share));

    public IEnumerator Share()
    {
        if (buttonFlg)
        {
            yield break;
        }
        buttonFlg = true;
        if (GlobalParam.langage == 0)
        {
            postTextJp = "ヴェルトリカ やってます\n現在の防衛日数: " + Invariant.Text(GlobalParam.stageNum) + "日\n #ヴェルトリカ \n"
                + Runtime.WebPages.AddressOf(WebPage.JapaneseGame);
        }
        yield return Wait.For(GrantDelay);
        GlobalParam.clearPoints = HubLimits.Add(GlobalParam.clearPoints, BonusPoints);
        SaveStore.SetInt(SaveKeys.haveClearPoint, GlobalParam.clearPoints);
        Object.Hide();
        SaveStore.SetString(SaveKeys.GetShearButtonTime, TicksText.Encode(GameServices.LocalClock.Now));
        WindowLock.WindowOpen = false;
        setting?.homeControoler?.OpenClearPointWindow();
    }

    /// <summary>Where a picture for a post would be kept, in the game's own data folder; nothing uses it.</summary>
    public string ImagePath => Path.Combine(Runtime.Services.DataFolder, PictureFile);

    /// <summary>
    /// The whole content of a file; nothing uses it. Only a file inside the game's own data folder is read: any other
    /// path, or one that cannot be read, gives nothing.
    /// </summary>
    public byte[] LoadBytes(string path)
    {
        var folder = Runtime.Services.DataFolder;
        if (folder.Length == 0)
        {
            return [];
        }
        try
        {
            var root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
            var full = Path.GetFullPath(path, root);
            if (!full.StartsWith(root, StringComparison.Ordinal) || !File.Exists(full))
            {
                return [];
            }
            // A link inside the folder could lead out of it.
            if (new FileInfo(full).LinkTarget is not null)
            {
                return [];
            }
            return File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return [];
        }
    }
}
