using Numen.Engine.Input;
using SDL;

namespace Numen.Desktop;

/// <summary>Which fingers are the engine's two touches. A finger keeps its role until it is lifted; a third has none.</summary>
internal sealed class Fingers
{
    private readonly Dictionary<SDL_FingerID, PointerId> _roles = [];

    public PointerId? Land(SDL_FingerID finger)
    {
        if (!_roles.ContainsValue(PointerId.FirstTouch))
            _roles.TryAdd(finger, PointerId.FirstTouch);
        else if (!_roles.ContainsValue(PointerId.SecondTouch))
            _roles.TryAdd(finger, PointerId.SecondTouch);
        return Find(finger);
    }

    public PointerId? Find(SDL_FingerID finger) => _roles.TryGetValue(finger, out var role) ? role : null;

    public PointerId? Lift(SDL_FingerID finger) => _roles.Remove(finger, out var role) ? role : null;
}
