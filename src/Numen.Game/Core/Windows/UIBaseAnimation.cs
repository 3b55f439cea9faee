namespace Numen.Game.Core.Windows;

/// <summary>How a window comes and goes. It runs in real time, so that it plays while the game is stopped.</summary>
public abstract class UIBaseAnimation : Component
{
    public virtual void Initialize()
    {
    }

    public virtual void Destroy() => Hide();

    public abstract void Show();

    public abstract void Hide();

    public virtual void Kill(bool complete)
    {
    }
}
