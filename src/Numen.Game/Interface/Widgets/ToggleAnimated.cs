using Numen.Engine.Animation;

namespace Numen.Game.Interface.Widgets;

/// <summary>The look of an on/off switch, drawn by the animator on its node. A hidden switch does not move.</summary>
public sealed class ToggleAnimated : Component
{
    public const string AnimationOn = "On";
    public const string AnimationOnFast = "On_Fast";
    public const string AnimationOff = "Off";
    public const string AnimationOffFast = "Off_Fast";

    /// <summary>Jumps to a state.</summary>
    public void Init(bool value) => Play(value ? AnimationOnFast : AnimationOffFast);

    /// <summary>Slides to a state.</summary>
    public void Set(bool value) => Play(value ? AnimationOn : AnimationOff);

    public void SetActive(bool value) => Node.SetActive(value);

    private void Play(string state)
    {
        if (Node.ActiveInHierarchy)
            Node.Require<Animator>().Play(state);
    }
}
