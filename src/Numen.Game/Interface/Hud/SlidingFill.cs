using Numen.Engine.Animation;

namespace Numen.Game.Interface.Hud;

/// <summary>Moves a bar's fill smoothly. A new slide replaces the one that is running.</summary>
internal sealed class SlidingFill(Image image)
{
    private Tween? _tweener;

    public float Value
    {
        get => image.FillAmount;
        set
        {
            _tweener?.Kill();
            image.FillAmount = value;
        }
    }

    public void SlideTo(float share, float seconds)
    {
        _tweener?.Kill();
        _tweener = Tween.To(image.Node, () => image.FillAmount, fill => image.FillAmount = fill, share, seconds);
    }
}
