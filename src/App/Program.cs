namespace ZoomHills.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Zoom Hills");
        return 0;
    }
}
