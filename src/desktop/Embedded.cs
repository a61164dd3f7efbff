namespace Vesk.Desktop;

/// <summary>The shaders and drawings compiled into the program.</summary>
static class Embedded
{
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
