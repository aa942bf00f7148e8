namespace Vostrel.MRV;

/// <summary>For a developer's button that starts a run without the book, and without spending a challenge.</summary>
public sealed class EndlessModeTest : ViewModel
{
    public ICommand TestCommand { get; } = new RelayCommand(EndlessRun.Start);
}
