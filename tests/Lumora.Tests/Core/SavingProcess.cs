namespace Lumora.Tests;

/// <summary>Run as a program, this assembly saves ever higher numbers to a data folder until it is killed.</summary>
internal static class SavingProcess
{
    public static void Main(string[] args)
    {
        Runtime.Start(new HeadlessHost { DataFolder = args[0] }, new RuntimeOptions { Assemblies = [typeof(App).Assembly] });
        for (var round = Data.Load("head", 0) + 1; ; round++)
        {
            Data.Save("head", round);
            Data.Save("bulk", new byte[1 << 20]);
            Data.Save("tail", round);
            Data.SaveAll();
            Console.WriteLine(round);
        }
    }
}
