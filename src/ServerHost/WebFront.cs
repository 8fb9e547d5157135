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

    /// <summary>Every request of a game is a form that is posted; any other method is not allowed.</summary>
    private static async Task AnswerAsync(ArenaServer server, HttpContext context)
    {
        if (!HttpMethods.IsPost(context.Request.Method))
        {
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            context.Response.Headers.Allow = HttpMethods.Post;
            return;
        }

        try
        {
            using var body = new StreamReader(context.Request.Body);
            HttpReply reply = await server.HandleAsync(
                context.Request.Path.Value ?? "", await body.ReadToEndAsync(), context.Connection.RemoteIpAddress);
            context.Response.StatusCode = (int)reply.Status;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.WriteAsync(reply.Text);
        }
        catch (BadHttpRequestException fault)
        {
            context.Response.StatusCode = fault.StatusCode;
        }
        catch (IOException)
        {
            // Framing that the host cannot read, such as a chunk too long to count, which it reports as a failed read;
            // a client that has gone hears nothing either way.
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
    }
}
