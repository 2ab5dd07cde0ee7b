using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The banner text's slide: in from <see cref="ShowFrom"/> to <see cref="ShowTo"/> each time the text is shown,
/// and between <see cref="From"/> and <see cref="To"/> when the banner sends it on.
/// </summary>
public sealed class BannerSlide : Tween
{
    public Vector3 From;
    public Vector3 To;
    public Vector3 ShowFrom;
    public Vector3 ShowTo;

    protected override void OnEnable()
    {
        From = ShowFrom;
        To = ShowTo;
        base.OnEnable();
    }

    protected override void Apply(float t) => Transform.LocalPosition = Vector3.Lerp(From, To, t);
}
