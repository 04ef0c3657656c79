namespace ZoomHills.Game; internal static class GameInfo { }
