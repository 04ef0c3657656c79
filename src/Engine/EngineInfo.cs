namespace ZoomHills.Engine; internal static class EngineInfo { }
