namespace ZoomHills.Engine.Raylib; internal static class RaylibInfo { }
