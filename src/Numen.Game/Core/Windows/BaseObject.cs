using Keelson.Core.Runtime;

namespace Numen.Game.Core.Windows;

/// <summary>A window or popup. It is made with its scene, covers the canvas, and is only ever shown and hidden.</summary>
public abstract class BaseObject : Component, IKLInjectable
{
    private const float UsualFade = 0.2f;

    /// <summary>Opening a popup leaves the other windows as they are.</summary>
    public virtual bool IsPopUp => false;

    public Canvas Canvas { get; } = new();

    public CanvasGroup CanvasGroup { get; } = new();

    public bool IsOpen { get; protected set; }

    protected UIBaseAnimation? Animation { get; private set; }

    /// <summary>Called by the window manager before <see cref="Init"/>, for collecting injected parts.</summary>
    public virtual void InjectView()
    {
    }

    /// <summary>Called once by the window manager: the place to bind buttons and subscribe.</summary>
    public virtual void Init() => Animation?.Initialize();

    /// <summary>Called as the scene ends, perhaps twice.</summary>
    public virtual void Destroy()
    {
    }

    public virtual void Show()
    {
        IsOpen = true;
        Node.SetActive(true);
        AfterShow();
    }

    public virtual void Hide()
    {
        IsOpen = false;
        Node.SetActive(false);
        AfterHide();
    }

    /// <summary>Takes the arguments of an open request.</summary>
    public virtual void BeforeShow(object[] args)
    {
    }

    public virtual void AfterShow() => Animation?.Show();

    public virtual void AfterHide() => Animation?.Hide();

    /// <summary>What the back key does while this is the topmost open window.</summary>
    public abstract void ClickBackButton();

    /// <summary>The window's look; it lives in the window's Layout file.</summary>
    protected abstract Node Build();

    /// <summary>A short fade, unless a window has an animation of its own or wants none.</summary>
    protected virtual UIBaseAnimation? CreateAnimation() => new UIFadeAnimation { Duration = UsualFade };

    protected override void OnBuild()
    {
        this.Stretch().With(Canvas, CanvasGroup).Holding(Build());
        if (CreateAnimation() is { } animation)
            Animation = Node.Add(animation);
        WhenDestroyed(Destroy);
    }
}
