namespace Brasmoor.Game;

// The hub's own steps around a window, for the window lock's opener and closer: its menu (and, for most windows,
// its gold plate), its banner ad and its sounds.
public sealed partial class HomeControoler
{
    private HubSteps? menuSteps;
    private HubSteps? menuAndGoldSteps;

    /// <summary>The steps of a window that covers the menu and leaves the gold in view.</summary>
    private HubSteps MenuSteps => menuSteps ??= new HubSteps(this, gold: false);

    /// <summary>The steps of a window that covers the menu and the gold.</summary>
    private HubSteps MenuAndGoldSteps => menuAndGoldSteps ??= new HubSteps(this, gold: true);

    private sealed class HubSteps(HomeControoler hub, bool gold) : IWindowSteps
    {
        public void PlaySound(int seIndex) => hub.Play(seIndex);

        public void HideBehind()
        {
            hub.ShowMenu(false);
            if (gold)
            {
                hub.ShowGold(false);
            }
        }

        public void ShowBehind()
        {
            hub.ShowMenu(true);
            if (gold)
            {
                hub.ShowGold(true);
            }
        }

        public void HideBanner() => hub.ShowAd(false);

        public void ShowBanner() => hub.ShowAd(true);
    }
}
