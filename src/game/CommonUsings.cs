// The namespaces that nearly every file needs. The content, the tests and the tools compile this file too.
global using Vostrel;
global using Drovanite.Phone;
global using Ads;
global using Binding;
global using Scripts.RemoteConfig;
global using Game.Screens;
global using Util;
global using Scripts.Util;
global using Currencies;
global using Game;
global using Game.Model;
global using Game.Tutorial;
global using Util.Ui;
global using RunnerLevels = Runner.Levels.LevelSettings;
