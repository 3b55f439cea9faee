/*
 * Builds tweens from a getter, a setter and a blend function. Creating one also registers it in
 * the base class, so it runs from the next advance unless a sequence takes it over first. The base
 * class clamps the time and calls Show, which turns it into an eased value and hands that to the
 * setter.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.Animation;

// Every kind reads its start value when it first moves, so that steps of a sequence pick up where the last one ended.
public abstract partial class Tween
{
    public static Tween To(Node? node, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(node, get, set, end, duration, float.Lerp);

    public static Tween To(Node? node, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(node, get, set, end, duration, Vector2.Lerp);

    public static Tween To(Node? node, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(node, get, set, end, duration, Vector3.Lerp);

    public static Tween To(Node? node, Func<SKColor> get, Action<SKColor> set, SKColor end, float duration) =>
        new ValueTween<SKColor>(node, get, set, end, duration, Colors.Lerp);

    /// <summary>Reports an eased progress from 0 to 1.</summary>
    public static Tween Progress(Node? node, float duration, Action<float> show) => To(node, () => 0f, show, 1f, duration);

    public static Tween Move(Node node, Vector3 end, float duration) =>
        To(node, () => node.Position, value => node.Position = value, end, duration);

    public static Tween Scale(Node node, float end, float duration) =>
        To(node, () => node.LocalScale, value => node.LocalScale = value, new Vector3(end), duration);

    public static TweenSequence Sequence(Node? node) => new(node);

    private sealed class ValueTween<T>(Node? node, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
        : Tween(node) where T : struct
    {
        /// <summary>
        /// Null until the first Show, then fixed: the setter changes what the getter returns, so
        /// reading it again would bend the path.
        /// </summary>
        private T? _start;

        public override float Duration => duration;

        private protected override void Show(float time)
        {
            // At the end the exact value is set, which also avoids dividing by a zero duration.
            // From 2 to 10 in 4 seconds with OutQuad, time 1 gives 0.4375 and so 5.5.
            _start ??= get();
            set(time >= duration ? end : blend(_start.Value, end, Ease.Apply(time / duration)));
        }
    }
}
