namespace Vexlane.Game.UI.Console;

/// <summary>The console's settings: the sound and music volumes, a step of 0.1 a press, and deleting all data.</summary>
public sealed class Setting : ActivableMenu
{
    public void Init()
    {
        if (!this.IsFirstInited())
            new ItemHolder().AddTo(this);
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    /// <summary>The column of the three entries.</summary>
    public sealed class ItemHolder : CheckerboardSelectableMenuItemHolder
    {
        public override void FillChildItemList()
        {
            var menu = parentContainer!.Transform;
            menu.FindDeepChild("01 Sound")!.SceneObject.AddComponent<Item_Sound>().AddTo(this);
            menu.FindDeepChild("02 Bgm")!.SceneObject.AddComponent<Item_BGM>().AddTo(this);
            menu.FindDeepChild("03 Data")!.SceneObject.AddComponent<Item_DataManagement>().AddTo(this);
        }

        public override int GetWidth() => 1;

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>An entry, lit while highlighted.</summary>
        public abstract class Item : SelectableMenuItem
        {
            protected override void SelectStart() => Light(true);

            protected override void UnselectStart() => Light(false);

            protected override void SelectUpdateWhenOpenAndActiveAndSelected() { }

            void Light(bool on)
            {
                Transform.Find("On")!.SetActive(on);
                Transform.Find("Off")!.SetActive(!on);
            }
        }

        /// <summary>A volume, which Left and Right step and the slider shows as it is.</summary>
        public abstract class VolumeItem : Item
        {
            /// <summary>The change of one press.</summary>
            public const float Step = 0.1f;

            protected abstract float volume { get; set; }

            protected override void SelectUpdateWhenOpenAndActiveAndSelected()
            {
                if (VInput.GetButtonPressed(VirtualButtonTag.Left))
                    volume -= Step;
                else if (VInput.GetButtonPressed(VirtualButtonTag.Right))
                    volume += Step;
            }

            protected override void OnFrame()
            {
                if (Transform.FindDeepChild("Slider01") is { } slider && slider.GetComponent<Slider>() is { } bar)
                    bar.Value = volume;
            }
        }

        public sealed class Item_Sound : VolumeItem
        {
            protected override float volume
            {
                get => CommonAudioPlayer.soundMagnitude;
                set => CommonAudioPlayer.soundMagnitude = value;
            }
        }

        public sealed class Item_BGM : VolumeItem
        {
            protected override float volume
            {
                get => BGMPlayer.bgmMagnitude;
                set => BGMPlayer.bgmMagnitude = value;
            }
        }

        /// <summary>Asks before deleting the profile and the options; the purchase record stays.</summary>
        public sealed class Item_DataManagement : Item
        {
            protected override void SelectUpdateWhenOpenAndActiveAndSelected()
            {
                if (
                    menu is not { state: (int)ActivableMenu.State.OpenAndActive } setting
                    || !VInput.GetButtonPressed(VirtualButtonTag.Next)
                    || UIRootSwitch.commonMessage is not { } message
                )
                    return;

                setting.InactiveAndOpenAnotherActivableMenu(message);
                message.Init("ARE_YOU_SURE_YOU_WANT_TO_DELETE_ALL_DATA".AsKey(), DeleteAllAndStartOver, null);
            }

            // The run is left first, so that nothing of the old profile is saved after its file is gone.
            static void DeleteAllAndStartOver()
            {
                UIRootSwitch.BackToPrevAll();
                GameSceneManager.GoToOpeningScene();
                if (!SaveManager.DeleteAllData())
                    GameSceneManager.singleton.StartRoutine(CoTellAtTitle("DELETE_ALL_DATA_FAILED".AsKey()));
            }

            // The disk kept the files, and with them the old profile: the title says so, or it would look deleted.
            static IEnumerator CoTellAtTitle(string text)
            {
                while (UIRootSwitch.switchTitle is not { state: (int)ActivableMenu.State.OpenAndActive })
                    yield return Wait.Frame;

                if (UIRootSwitch.switchTitle is not { } title || UIRootSwitch.commonMessage is not { } message)
                    yield break;
                // The title keeps off the back-button stack, so the message brings it back itself.
                title.InactiveAndOpenAnotherActivableMenu(message);
                message.InitAsNotice(text, title.TransToOpenAndActive);
            }
        }
    }
}
