using Numen.Engine.Animation;

namespace Numen.Game.Core.Windows;

/// <summary>A window that no manager knows: it opens whenever its node is switched on, by its animator's state "Open".</summary>
public abstract class BaseWindow(Animator animator) : Component
{
    public WindowType WindowType { get; init; }

    public bool IsOpen { get; private set; }

    public bool IsInited { get; private set; }

    public virtual void Init() => IsInited = true;

    public virtual void OpenWindow(bool closeOtherWindow)
    {
        IsOpen = true;
        animator.Play("Open");
    }

    public virtual void CloseWindow() => Node.SetActive(false);

    protected override void OnEnable()
    {
        Init();
        OpenWindow(closeOtherWindow: false);
    }

    protected override void OnDisable()
    {
        IsOpen = false;
        CloseWindow();
    }
}
