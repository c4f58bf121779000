namespace Chatterpup.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Chatterpup desktop: the window arrives with the desktop shell.");
        return 0;
    }
}
