/*
 * Sets a number on the animator and returns it to 0 after a second. PlayAnimation starts the
 * countdown, which runs only while the owner calls Update; ResetAnimation is for the moment when
 * the panel is shown again.
 */
using Numen.Engine.Animation;

namespace Numen.Game.Interface.Hud;

/// <summary>Remembers an animation for a second, because an animator forgets it when its panel is hidden.</summary>
public sealed class AnimatorSaver(Animator animator)
{
    public const string Parameter = "AnimationNumber";
    public const string Superstitional = "Superstitional";
    public const string AntiSuperstitional = "AntiSuperstitional";
    public const string AdditionalPoint = "AdditionalPoint";

    private const float Memory = 1;

    private int _animationNumber;
    private float _timer;

    /// <summary>
    /// An unknown name gives 0, the number for no animation, so playing it ends the current one.
    /// </summary>
    public static int NumberOf(string name) => name switch
    {
        Superstitional => 1,
        AntiSuperstitional => 2,
        AdditionalPoint => 3,
        _ => 0,
    };

    public void PlayAnimation(string name)
    {
        animator.SetInteger(Parameter, _animationNumber = NumberOf(name));
        _timer = Memory;
    }

    public void Update(float deltaTime)
    {
        if (_timer <= 0)
            return;

        _timer -= deltaTime;
        if (_timer <= 0)
            animator.SetInteger(Parameter, _animationNumber = 0);
    }

    /// <summary>
    /// Leaves the timer alone: after 0.4 seconds, the animation is restored for the remaining 0.6.
    /// </summary>
    public void ResetAnimation()
    {
        if (_animationNumber != 0)
            animator.SetInteger(Parameter, _animationNumber);
    }
}
