namespace Vexlane.Game.Foundation;

/// <summary>The input set-up of each kind of device.</summary>
public static class VirtualInputIniter
{
    /// <summary>Binds the keyboard.</summary>
    public static class Computer
    {
        static bool isInited;

        /// <param name="jumpKeyCancels">Whether G also means back. Where back pauses a run, every jump would pause it.</param>
        public static void Init(bool jumpKeyCancels = true)
        {
            if (isInited)
                return;

            isInited = true;
            Bind(VirtualButtonTag.Attack_1P, Key.F);
            Bind(VirtualButtonTag.Attack_2P, Key.Semicolon);
            _ = new CustomVirtualButton(
                VirtualButtonTag.Jump_1P,
                () => !UIJoystick.IsPutAway && Keyboard.IsDown(Key.G)
            );
            if (jumpKeyCancels)
                Bind(VirtualButtonTag.CancleMenu, Key.G);
            Bind(VirtualButtonTag.Next, Key.F);
            Bind(VirtualButtonTag.Fever, Key.R);
            _ = new CustomVirtualJoystick(
                VirtualJoystickTag.Move_1P,
                () => UIJoystick.IsPutAway ? default : KeyCross.Player1.Sum.Normalized()
            );
            _ = new CustomVirtualJoystick(VirtualJoystickTag.Move_2P, () => KeyCross.Player2.Sum.Normalized());
        }

        static void Bind(VirtualButtonTag tag, Key key) => _ = new CustomVirtualButton(tag, () => Keyboard.IsDown(key));
    }

    /// <summary>Binds the pad, and the keys that work the menus and the quick slots, in both builds.</summary>
    public static class Controller
    {
        static bool isInited;

        public static void Init()
        {
            if (isInited)
                return;

            isInited = true;
            foreach (var (tag, keys, buttons, stick) in ControllerBinding.all)
            {
                // The stick and the jump stay with the on-screen stick: put away, it leaves the hero still.
                var needsStick = tag == VirtualButtonTag.Jump_1P;
                _ = new CustomVirtualButton(
                    tag,
                    () => (!needsStick || !UIJoystick.IsPutAway) && ControllerBinding.IsDown(keys, buttons, stick)
                );
            }
            _ = new CustomVirtualJoystick(
                VirtualJoystickTag.Move_1P,
                () => UIJoystick.IsPutAway ? default : ControllerBinding.MoveStick
            );
        }
    }

    /// <summary>Has nothing to bind: the on-screen controls register themselves.</summary>
    public static class Mobile
    {
        public static bool isInited { get; private set; }

        public static void Init() => isInited = true;
    }
}
