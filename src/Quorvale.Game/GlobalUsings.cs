// Every file of the game leans on the engine and on the folders that serve every feature (Content, Framework, Look and
// State). The usings at the top of a file name only the features that it leans on.
global using Quorvale.Engine;
global using Quorvale.Engine.Animation;
global using Quorvale.Engine.Assets;
global using Quorvale.Engine.Drawing;
global using Quorvale.Engine.Routines;
global using Quorvale.Engine.Scenes;
global using Quorvale.Engine.Tweens;
global using Quorvale.Engine.Ui;
global using Quorvale.Game.Content;
global using Quorvale.Game.Framework;
global using Quorvale.Game.Look;
global using Quorvale.Game.State;
global using static Quorvale.Game.Look.Kit;
