namespace Numen.Game.Core.Windows;

/// <summary>A window of the game scene.</summary>
public abstract class BaseGameObject : BaseObject
{
    /// <summary>Stops the clock while open, if the player's time setting is on.</summary>
    public virtual bool IsTimeBlocker => false;

    /// <summary>Stops the clock while open, if the player's time setting is off.</summary>
    public virtual bool IsTimeBlockerForce => false;

    /// <summary>Shown from the start, and not hidden by other windows.</summary>
    public virtual bool IsAlwaysOn => false;

    public override void Init()
    {
        IsOpen = IsAlwaysOn;
        Node.SetActive(IsAlwaysOn);
        base.Init();
    }

    public override void ClickBackButton() => Close();

    public void KillAnimation() => Animation?.Kill(complete: true);

    /// <summary>Whether the window takes the pointer at all.</summary>
    public void SetGraphicRaycaster(bool enabled)
    {
        foreach (var canvas in Node.GetAllInChildren<Canvas>())
            canvas.TakesPointer = enabled;
    }

    protected void Close() => UIController.Instance.CloseWindow(this);
}
