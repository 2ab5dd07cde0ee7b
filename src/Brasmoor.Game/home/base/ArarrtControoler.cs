using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The alert box.</summary>
public sealed class ArarrtControoler : Component
{
    /// <summary>Shows the box with the message of an alert code.</summary>
    public void ShowArrart(int arrarID)
    {
    }
}
