global using Skein.Engine;
