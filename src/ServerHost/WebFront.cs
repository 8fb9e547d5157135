using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Ovanti.ServerHost;

/// <summary>Puts an <see cref="ArenaServer"/> on HTTP.</summary>
internal static class WebFront
{
    /// <summary>Serves until the process is told to stop.</summary>
    public static void Run(ArenaServer server, string urls)
    {
        // The empty builder reads no configuration, so nothing but the command line can open another address.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost
            .UseKestrelCore()
            .ConfigureKestrel(web => web.Limits.MaxRequestBodySize = ArenaServer.MaxFormLength)
            .UseUrls(urls);

        using WebApplication app = builder.Build();
        app.Run(context => AnswerAsync(server, context));
        app.Start();
        foreach (string url in app.Urls)
        {
            Console.WriteLine($"Listening on {url}");
        }

        app.WaitForShutdown();
    }

    private static async Task AnswerAsync(ArenaServer server, HttpContext context)
    {
        try
        {
            HttpReply reply = server.Handle(context.Request.Path.Value ?? "", await ReadFormAsync(context.Request));
            context.Response.StatusCode = (int)reply.Status;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.WriteAsync(reply.Text);
        }
        catch (BadHttpRequestException fault)
        {
            context.Response.StatusCode = fault.StatusCode;
        }
    }

    private static async Task<string> ReadFormAsync(HttpRequest request)
    {
        using var body = new StreamReader(request.Body);
        return HttpMethods.IsGet(request.Method)
            ? request.QueryString.ToString().TrimStart('?')
            : await body.ReadToEndAsync();
    }
}
