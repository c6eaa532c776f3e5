/*
 * Checks that finding a component's method by name takes the whole name, in its exact case, and
 * treats an asterisk as an ordinary character, for the single method and the overload list alike.
 */
namespace Vexlane.Tests;

public class NamedMethodTests
{
    sealed class Receiver : Component
    {
        public void Open() { }

        public void OpenAll(int count) { }
    }

    [Theory]
    [InlineData("Open", true)]
    [InlineData("OpenAll", true)]
    [InlineData("Open*", false)]
    [InlineData("*", false)]
    [InlineData("open", false)]
    public void FindsOnlyTheMethodOfThatVeryName(string name, bool found)
    {
        Assert.Equal(found, NamedMethod.Find(typeof(Receiver), name, typeof(int)) != null);
        Assert.All(NamedMethod.Overloads(typeof(Receiver), name), method => Assert.Equal(name, method.Name));
    }
}
