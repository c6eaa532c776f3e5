using System.Diagnostics.CodeAnalysis;

// The names that the game was given and keeps as they are, though they break the naming rules of .editorconfig.
// A given name that the build rejects goes here, one line each; a name of our own is renamed instead.
[assembly: SuppressMessage("Naming", "IDE1006", Scope = "type", Target = "~T:Vexlane.Game.Enemies._LootObjectSetData")]
[assembly: SuppressMessage("Naming", "IDE1006", Scope = "type", Target = "~T:Vexlane.Game.Enemies._EnemySetData")]
[assembly: SuppressMessage(
    "Naming",
    "IDE1006",
    Scope = "type",
    Target = "~T:Vexlane.Game.Enemies.EnemyAction0._KnockBack"
)]
[assembly: SuppressMessage("Naming", "IDE1006", Scope = "type", Target = "~T:Vexlane.Game.Hero.temp_heroaimpoint")]
[assembly: SuppressMessage("Naming", "IDE1006", Scope = "type", Target = "~T:Vexlane.Game.Services.toasttemp")]
[assembly: SuppressMessage(
    "Naming",
    "IDE1006",
    Scope = "type",
    Target = "~T:Vexlane.Game.UI.Framework.UIStateToggleAnimation.eANIMATION_TYPE"
)]
[assembly: SuppressMessage(
    "Naming",
    "IDE1006",
    Scope = "type",
    Target = "~T:Vexlane.Game.UI.Framework.GridAnchor.eANCHOR"
)]
[assembly: SuppressMessage(
    "Naming",
    "IDE1006",
    Scope = "type",
    Target = "~T:Vexlane.Game.Bullets.ValueWithUnitConvertAndSetter`1"
)]
