global using System.Numerics;
global using Tavik.Desktop.Painting;
global using Tavik.Desktop.Startup;
global using Tavik.Desktop.Window;
global using Tavik.Engine;
global using Tavik.Game;
global using Tavik.Harness;
global using Tavik.Harness.Shots;
