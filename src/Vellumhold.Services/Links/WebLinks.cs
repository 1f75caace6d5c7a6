namespace Vellumhold.Services;

/// <summary>Hands web addresses to the host. Any other kind could start a program, and is refused.</summary>
sealed class WebLinks(ServiceDispatcher dispatcher, Func<Uri, bool> open) : ILinks
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            dispatcher.Report($"Refused to open '{address}': it is not an http or https address.");
        else if (!dispatcher.Works(ServiceCall.OpenLink) || !open(uri))
            dispatcher.Report($"Could not open '{address}' in a browser.");
    }
}
