using Haulworks.Desktop;

namespace Haulworks.Tests;

public sealed class ProgramIconTests
{
    [Fact]
    public void The_windows_programs_icon_is_the_windows_picture_at_every_size()
    {
        byte[] committed = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "haulworks.ico"));

        Assert.True(
            committed.AsSpan().SequenceEqual(WindowIcon.Ico()),
            "desktop/haulworks.ico is not the window's icon: `dotnet run -c Release --project tools -- icon` writes it."
        );
        Assert.Equal(WindowIcon.IcoSides.Length, BitConverter.ToUInt16(committed, 4));
    }
}
