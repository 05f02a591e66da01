namespace Moltra.World;

/// <summary>Prints what the machine is made of, for a developer who is chasing a slow one.</summary>
public static class SystemCategorization
{
    public static void DebugInfo()
    {
        var (processorFrequency, numberOfCores, ramSize, graphicsMemorySize) = Device.Hardware;
        Printer.Print("Here 1", PrintColor.Orange);
        Printer.Print("Processor Frequency : " + processorFrequency, PrintColor.Orange);
        Printer.Print("Number of Cores : " + numberOfCores, PrintColor.Orange);
        Printer.Print("RAM : " + ramSize, PrintColor.Orange);
        Printer.Print("Graphics Memory Size : " + graphicsMemorySize, PrintColor.Orange);
    }
}
