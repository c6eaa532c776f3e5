/*
 * Slides the two letterbox bars in and out and types the cutscene's lines on them. Both bars run
 * their routines on the EventAni that owns them. A line is typed by one routine while another
 * watches for the player's press, and the two share isComplete. Sliding empties both labels, so
 * the bars have to be in place before a line is printed.
 */
namespace Vexlane.Game.Flow;

public sealed partial class EventAni
{
    /// <summary>The two letterbox bars on which the lines are typed.</summary>
    public sealed class UpDownScriptLabel(EventAni player)
    {
        // A bar's distance from its anchor.
        const float Hidden = 100;
        const float Shown = 15;
        const float SlideSeconds = 0.8f;

        public readonly ScriptLabel up = new(player, "Top");
        public readonly ScriptLabel down = new(player, "Bottom");

        public void SetActiveAll(bool active)
        {
            up.sceneObject.SetActive(active);
            down.sceneObject.SetActive(active);
        }

        public IEnumerator CoShowScriptBars() => CoSlide(Hidden, Shown);

        public IEnumerator CoHideScriptBars() => CoSlide(Shown, Hidden);

        /// <summary>
        /// Both bars start together, and only the lower one is waited for, which is enough because
        /// both take SlideSeconds. When shown, the upper background moves from y 100 to 15 and the
        /// lower one from -100 to -15.
        /// </summary>
        IEnumerator CoSlide(float from, float to)
        {
            Slide(up, new Vector3(0, 1, 0));
            yield return Slide(down, -new Vector3(0, 1, 0));

            Routine Slide(ScriptLabel bar, Vector3 outward)
            {
                bar.label.Text = "";
                var background = bar.sceneObject.Transform.Find("Bg")!;
                return player.StartRoutine(
                    Tween.MoveLocalPosition(background, outward * from, outward * to, SlideSeconds)
                );
            }
        }

        /// <summary>One bar, with its typewriter.</summary>
        public sealed class ScriptLabel
        {
            public readonly SceneObject sceneObject;
            public readonly Label label;

            readonly EventAni player;
            /// <summary>
            /// Set by CoPrint and read by CoPrintScript. It stays true after a line is typed, until
            /// CoPrint starts on the next.
            /// </summary>
            bool isComplete;

            public ScriptLabel(EventAni player, string name)
            {
                this.player = player;
                sceneObject = player.Transform.FindDeepChild(name)!.SceneObject;
                label = sceneObject.GetComponentInChildren<Label>(includeInactive: true)!;
            }

            /// <summary>Types the text. One press shows all of it, and the next closes it.</summary>
            public IEnumerator CoPrintScript(string text, PrintScriptOption option)
            {
                // The previous line on this bar may have been left grey.
                label.Color = Color.White;
                var printing = player.StartRoutine(CoPrint(text, option.secondPerChar));
                for (var skipped = false; !skipped && !isComplete; )
                {
                    skipped = IsPressed();
                    // This frame also passes after the skipping press, so that one press does not
                    // both complete the text and close it.
                    yield return null;
                }

                // Stopped before the whole text is written, or the typing would put a shorter
                // piece back over it.
                player.StopRoutine(printing);
                label.Text = text;
                yield return Wait.Until(IsPressed);
                option.OnPrintSciptEnd(this);

                // Or the same click would skip the typing of the next text.
                yield return null;
            }

            static bool IsPressed() => Pointer.WentDown || VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next);

            IEnumerator CoPrint(string text, float secondPerChar)
            {
                isComplete = false;
                // Spaces cost no time: "Go on" has four other characters, so at 0.05 seconds each
                // it takes about 0.2 seconds. An empty text is complete at once.
                for (var length = 1; length <= text.Length; length++)
                {
                    label.Text = text[..length];
                    if (text[length - 1] != ' ')
                        yield return Wait.RealSeconds(secondPerChar);
                }
                isComplete = true;
            }

            /// <summary>How fast a text is typed, and what becomes of it once it is closed.</summary>
            public sealed class PrintScriptOption
            {
                public float secondPerChar = 0.05f;
                /// <summary>
                /// By default a closed line stays readable in grey while the other bar speaks.
                /// CleanScript empties the bar instead.
                /// </summary>
                public Action<ScriptLabel> OnPrintSciptEnd = GreyScript;

                public static void GreyScript(ScriptLabel bar) => bar.label.Color = new Color(0.5f, 0.5f, 0.5f, 1);

                public static void CleanScript(ScriptLabel bar) => bar.label.Text = "";

                public PrintScriptOption SetSecondPerChar(float seconds)
                {
                    secondPerChar = seconds;
                    return this;
                }
            }
        }
    }
}
