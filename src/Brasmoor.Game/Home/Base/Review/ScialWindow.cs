using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The review request, shown once in the life of the installation: one button opens the store's review page,
/// the other closes the request. While it is up the window lock is held, so no other window opens.
/// </summary>
public sealed partial class ScialWindow : Component
{
    public const string JapaneseText = "ソルメリアを\nここまで遊んでくださり\n本当にありがとうございます！\n\nもしよろしければ\nこのゲームのレビューを\n書いていただけませんか？";
    public const string EnglishText = "Thank you for\nplaying so far!\n\nWould you care to\nwrite a review?";

    private const float UnlockDelay = 0.2f;

    public Label? label;
    public SettingManerger? setting;

    /// <summary>Shows the request; it is marked as shown at once, before any answer.</summary>
    public void ShowReviewWindow()
    {
        Object.Show();
        WindowLock.WindowOpen = true;
        if (label is not null)
        {
            label.Text = GlobalParam.langage != 0 ? EnglishText : JapaneseText;
        }
        SaveStore.SetInt(SaveKeys.ReviewWindowFlg, 1);
    }

    /// <summary>Opens the review page; the request stays open.</summary>
    public void ReviewWebJump() => Runtime.WebPages.Open(WebPage.StoreReview);

    /// <summary>Hides the request at once; the lock is let go a moment later.</summary>
    public void CloseReviewButton()
    {
        Schedule(nameof(Off), UnlockDelay);
        Object.Hide();
    }

    public void Off()
    {
        WindowLock.WindowOpen = false;
        setting?.soundController?.SoundPlay(SeIndex.SE_CLOSE);
    }
}
