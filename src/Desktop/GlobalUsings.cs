// Raylib and the engine both name a colour type; the window code says which by this name.
global using RayColor = Raylib_cs.Color;
