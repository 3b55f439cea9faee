using Numen.Engine.Input.Actions;

namespace Numen.Game.Core.Input;

public sealed partial class InputControls
{
    /// <summary>Hears every start, performance and cancellation of the camera's actions.</summary>
    public interface ICameraActions
    {
        void OnMove(InputAction action);

        void OnSwipe(InputAction action);

        void OnScroll(InputAction action);

        void OnScrollPosition(InputAction action);

        void OnPrimaryTouch(InputAction action);

        void OnSecondaryTouch(InputAction action);
    }

    /// <summary>Hears every start, performance and cancellation of the back key.</summary>
    public interface IUIActions
    {
        void OnBack(InputAction action);
    }

    /// <summary>Panning and zooming the map.</summary>
    public sealed class CameraActions(InputActionMap map) : InputActionGroup<ICameraActions>(map)
    {
        /// <summary>The direction of WASD or the arrow keys.</summary>
        public InputAction Move { get; } = map["Move"];

        /// <summary>Where the pointer is, while it is pressed.</summary>
        public InputAction Swipe { get; } = map["Swipe"];

        /// <summary>The wheel, or the numeric pad's minus (up) and plus (down).</summary>
        public InputAction Scroll { get; } = map["Scroll"];

        public InputAction ScrollPosition { get; } = map["ScrollPosition"];

        public InputAction PrimaryTouch { get; } = map["PrimaryTouch"];

        public InputAction SecondaryTouch { get; } = map["SecondaryTouch"];

        protected override (InputAction, Action<InputAction>)[] Handlers(ICameraActions listener) =>
        [
            (Move, listener.OnMove),
            (Swipe, listener.OnSwipe),
            (Scroll, listener.OnScroll),
            (ScrollPosition, listener.OnScrollPosition),
            (PrimaryTouch, listener.OnPrimaryTouch),
            (SecondaryTouch, listener.OnSecondaryTouch),
        ];
    }

    /// <summary>The keys of the windows.</summary>
    public sealed class UIActions(InputActionMap map) : InputActionGroup<IUIActions>(map)
    {
        public InputAction Back { get; } = map["Back"];

        protected override (InputAction, Action<InputAction>)[] Handlers(IUIActions listener) => [(Back, listener.OnBack)];
    }
}
