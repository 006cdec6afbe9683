using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Saltport.Engine.Platform;

/// <summary>A request on its way. A routine waits for <see cref="IsDone"/>; then there is either a value or an error.</summary>
public sealed class Download<T> where T : class
{
    readonly Task<T> work;

    internal Download(Func<Task<T>> fetch) => work = Task.Run(fetch);

    public bool IsDone => work.IsCompleted;
    public T? Value => work.IsCompletedSuccessfully ? work.Result : null;
    public string? Error => work.IsCanceled ? "The server took too long." : work.Exception?.GetBaseException().Message;
}

/// <summary>Fetches over HTTP beside the frames. A server is trusted with neither the game's time nor its memory.</summary>
public sealed class Web
{
    const int LargestText = 64 << 10, LargestPicture = 2 << 20, LongestSide = 1024;

    static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler { UseCookies = false }));

    readonly ConcurrentDictionary<string, Texture> pictures = [];

    public static Web Shared => Runtime.Get<Web>();

    /// <summary>How long a whole request may take.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    public Download<string> GetText(string address) =>
        new(async () => Encoding.UTF8.GetString(await Get(address, LargestText)).TrimStart('\uFEFF'));

    /// <summary>A PNG image. It is fetched once a run, or again after <see cref="ClearCache"/>.</summary>
    public Download<Texture> GetPicture(string address) =>
        new(async () => pictures.GetValueOrDefault(address) ?? (pictures[address] = Decode(await Get(address, LargestPicture), address)));

    public void ClearCache() => pictures.Clear();

    static Texture Decode(byte[] file, string name)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec?.EncodedFormat != SKEncodedImageFormat.Png) throw new InvalidDataException($"{name} is not a PNG image.");
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > LongestSide) throw new InvalidDataException($"{name} is too large: {width} x {height}.");

        using SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) throw new InvalidDataException($"{name} is damaged.");
        Texture picture = new(name, width, height) { Repeats = false };
        Marshal.Copy(bitmap.GetPixels(), picture.Pixels, 0, picture.Pixels.Length);
        return picture;
    }

    async Task<byte[]> Get(string address, int mostBytes)
    {
        using CancellationTokenSource deadline = new(Patience);
        using HttpResponseMessage response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
        return await response.Content.ReadAsByteArrayAsync(deadline.Token);
    }
}
