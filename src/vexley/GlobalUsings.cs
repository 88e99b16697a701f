global using Engine;
global using Engine.Animation;
global using Engine.Cameras;
global using Engine.Storage;
