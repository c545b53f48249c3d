namespace Rivuzav.Platform;

/// <summary>Tells web addresses from everything else that a browser or a shell would also open.</summary>
public static class WebAddress
{
    /// <summary>The address, or null unless it is a whole http or https one.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;
}
