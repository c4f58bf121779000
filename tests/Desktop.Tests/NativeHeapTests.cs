namespace Chatterpup.Desktop.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void The_C_allocator_takes_the_settings_on_Linux()
    {
        // A wrong library or entry point would leave the app's heaps growing without a word.
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Tune());
    }
}
