global using Tomble.Autoplay;
global using Tomble.Engine;
global using Tomble.Game.Decor;
global using Tomble.Game.Match3;
global using Tomble.Game.Popup;
