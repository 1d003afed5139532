/*
 * Reads an HTTP response chunk by chunk into memory and returns it whole, under one timer that
 * each arriving chunk restarts; request, read and cancellation failures leave as an IOException
 * naming the address.
 */
using Engine.Services;

namespace Engine.Content;

/// <summary>Fetches a file over HTTP and tells how far it has come. A download may take long, but it may not stall.</summary>
static class Downloader
{
    static readonly TimeSpan StallTimeout = TimeSpan.FromSeconds(20);

    /// <exception cref="IOException">The file did not arrive whole, or is longer than <paramref name="maxSize"/>.</exception>
    public static async Task<byte[]> Fetch(string url, long maxSize, Action<long>? onBytes, CancellationToken cancel)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new IOException($"\"{url}\" is not a content address.");

        // Trips on the caller's cancellation or on the timer, whichever comes first.
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        stall.CancelAfter(StallTimeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await Http.For(uri).SendAsync(request, stall.Token);
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stall.Token);
            using var file = new MemoryStream();
            var chunk = new byte[64 * 1024];
            while (await body.ReadAsync(chunk, stall.Token) is > 0 and var count)
            {
                file.Write(chunk, 0, count);
                // Checked after each chunk, so an overlong body is dropped within 64 kB of the
                // limit; exactly maxSize bytes still pass.
                if (file.Length > maxSize)
                    throw new IOException("It is longer than expected.");
                onBytes?.Invoke(file.Length);
                // Replaces the running deadline: a download may last minutes if no single wait
                // reaches 20 seconds.
                stall.CancelAfter(StallTimeout);
            }
            return file.ToArray();
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            // A cancellation that the caller did not ask for came from the timer.
            var reason = error is OperationCanceledException && !cancel.IsCancellationRequested ? "No answer." : error.Message;
            throw new IOException($"{url} could not be downloaded: {reason}", error);
        }
    }
}
