global using System.Numerics;
global using Microsoft.Xna.Framework.Graphics;
global using Tavik.Desktop.Painting;
global using Tavik.Desktop.Startup;
global using Tavik.Desktop.Window;
global using Tavik.Engine;
global using Tavik.Game;
global using Blend = Tavik.Engine.Blend;
global using Xna = Microsoft.Xna.Framework;
