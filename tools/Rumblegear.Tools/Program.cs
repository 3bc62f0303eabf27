namespace Rumblegear.Tools; internal static class Program { static int Main() => 0; }
