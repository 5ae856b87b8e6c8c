// The game's own namespaces, shared with the content, the playtest tool and the tests.
global using _TolvikEssential.MonetizationSystems.Utils;
global using _TolvikEssential.StringReplacer;
global using TolvikCore.Essential;
global using TolvikCore.Essential.MergeSystem;
global using TolvikEssential.MonetizationSystems;
global using TolvikEssential.PopupSystem;
global using TolvikGame.InGame;
global using TolvikGame.InGame.EnergyModeChargerSystem;
global using TolvikGame.InGame.LineSystem;
global using TolvikGame.InGame.Offline;
global using TolvikGame.InGame.TurbineSystem;
global using TolvikGame.InGame.UpgradeSystem;
