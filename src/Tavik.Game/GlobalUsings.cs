global using System.Numerics;
global using Tavik.Engine;
global using Tavik.Engine.Animation;
global using Tavik.Engine.Audio;
global using Tavik.Engine.Widgets;
global using static Tavik.Engine.Building;
global using Tavik.Game.Theme;
global using static Tavik.Game.Theme.Ui;
global using Tavik.Game.Data;
