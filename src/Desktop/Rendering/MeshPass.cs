/*
 * Sorts the renderers that a camera sees into backdrop, figures, scenery and blended meshes, and
 * draws each group through one shared Draw. Collect comes first in a picture. DrawSolid and
 * DrawBlended must follow before the next Collect, because only drawing empties their lists, while
 * Backdrop stays readable until Collect clears it. Shaders and mesh buffers are made at first use
 * and then kept, the buffers until a periodic sweep finds them unused.
 */
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>Draws the meshes that a camera sees, one call each.</summary>
internal sealed class MeshPass(GL gl) : IDisposable
{
    private const int PicturesAMeshIsKept = 3600;
    private const int MeshesPerBatch = 32;

    private readonly bool _isSoftware = gl.IsSoftware;
    private readonly Dictionary<Mesh, MeshBuffers> _buffers = [];
    private readonly Dictionary<(bool IsPosed, bool IsBlended), MeshShader> _shaders = [];
    private readonly List<Sighting> _figures = [];
    private readonly List<Sighting> _scenery = [];
    private readonly List<Sighting> _blended = [];
    private readonly List<Sighting> _backdropLayer = [];
    private long _picture;

    /// <summary>What the camera sees of the backdrop, which is drawn apart from the rest.</summary>
    public List<MeshRenderer> Backdrop { get; } = [];

    public void Collect(Camera camera, Frustum frustum)
    {
        // The sweep runs on each 3600th picture. At picture 7200 it drops buffers last used before
        // picture 3600; one last used at 3600 itself stays until picture 10800. A dropped mesh is
        // uploaded again when it is next drawn.
        if (++_picture % PicturesAMeshIsKept == 0)
        {
            DropUnusedSince(_picture - PicturesAMeshIsKept);
        }

        Backdrop.Clear();
        Vector3 eye = camera.Transform.Position;
        foreach (MeshRenderer renderer in camera.World.Active<MeshRenderer>())
        {
            if (!camera.Sees(renderer.SceneObject) || renderer.Tint.A <= 0)
            {
                continue;
            }

            Mesh mesh = renderer.Mesh.Value;
            Vector3 center = (mesh.Min + mesh.Max) / 2;
            Vector3 halfSize = (mesh.Max - mesh.Min) / 2;

            // A pose may swing any part of a figure well outside its unposed box.
            halfSize = renderer.Pose is null ? halfSize : new Vector3(2 * halfSize.Length());
            // For a posed mesh the box is now a cube that reaches twice the half diagonal each
            // way: half sizes of 1, 2 and 2 have length 3, so each becomes 6.
            if (!frustum.MaySee(center, halfSize, renderer.Transform.LocalToWorld))
            {
                continue;
            }

            // The squared distance sorts just as the distance would, without a square root.
            float distance = Vector3.DistanceSquared(eye, renderer.Transform.ToWorld(center));
            if (renderer.IsBackdrop)
            {
                Backdrop.Add(renderer);
            }
            else if (IsBlended(renderer))
            {
                // Negated so that the ascending sort goes from far to near, as blending over what
                // lies behind needs: 4 and 9 become -4 and -9, and the farther mesh comes first.
                _blended.Add(new Sighting(renderer, -distance));
            }
            else
            {
                (renderer.Pose is null ? _scenery : _figures).Add(new Sighting(renderer, distance));
            }
        }
    }

    /// <summary>Draws the backdrop's solids, then its blended meshes, each in the order in which they woke.</summary>
    public void DrawBackdrop()
    {
        foreach (bool isBlended in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (MeshRenderer renderer in Backdrop)
            {
                if (IsBlended(renderer) == isBlended)
                {
                    // List.Sort may swap equal keys, so the running count gives each sighting its
                    // own and keeps the order of Backdrop. It starts from 0 again for the blended
                    // round, because Draw has emptied the list.
                    _backdropLayer.Add(new Sighting(renderer, _backdropLayer.Count));
                }
            }

            Draw(_backdropLayer, isBlended);
        }
    }

    /// <summary>Goes from near to far, so that hidden pixels are rejected before they are shaded.</summary>
    public void DrawSolid()
    {
        Draw(_figures, isBlended: false);
        Draw(_scenery, isBlended: false);
    }

    public void DrawBlended() => Draw(_blended, isBlended: true);

    public void Dispose()
    {
        // No LastUse reaches this bound, so all buffers are dropped.
        DropUnusedSince(long.MaxValue);
        foreach (MeshShader shader in _shaders.Values)
        {
            shader.Dispose();
        }
    }

    /// <summary>
    /// Tint counts as well as shading: a Lit mesh with an alpha of 0.5 is drawn among the blended
    /// ones.
    /// </summary>
    private static bool IsBlended(MeshRenderer renderer) =>
        renderer.Shading is Shading.Transparent or Shading.Additive || renderer.Tint.A < 1;

    private void Draw(List<Sighting> sightings, bool isBlended)
    {
        sightings.Sort(static (left, right) => left.Order.CompareTo(right.Order));
        gl.Enable(EnableCap.CullFace);
        if (isBlended)
        {
            gl.Enable(EnableCap.Blend);
        }
        else
        {
            gl.Disable(EnableCap.Blend);
        }

        // Starting from null binds a shader for the first mesh whatever program was in use before.
        // After that it changes only between posed and rigid meshes, as isBlended is fixed for the
        // list.
        MeshShader? current = null;
        for (int i = 0; i < sightings.Count; i++)
        {
            MeshRenderer renderer = sightings[i].Renderer;
            MeshShader shader = ShaderFor(renderer.Pose is not null, isBlended);
            if (shader != current)
            {
                current = shader;
                shader.Use();
            }

            // A solid that is fading still hides its own far side.
            gl.DepthMask(renderer.Shading is Shading.Lit or Shading.Unlit);
            shader.Load(renderer);
            BuffersOf(renderer.Mesh.Value).Draw();

            // A software driver's other threads can then fill one batch's pixels while this one prepares the next.
            if (_isSoftware && (i + 1) % MeshesPerBatch == 0)
            {
                gl.Flush();
            }
        }

        sightings.Clear();
    }

    private MeshShader ShaderFor(bool isPosed, bool isBlended)
    {
        if (!_shaders.TryGetValue((isPosed, isBlended), out MeshShader? shader))
        {
            _shaders[(isPosed, isBlended)] = shader = new MeshShader(gl, isPosed, isBlended);
        }

        return shader;
    }

    private MeshBuffers BuffersOf(Mesh mesh)
    {
        if (!_buffers.TryGetValue(mesh, out MeshBuffers? buffers))
        {
            _buffers[mesh] = buffers = new MeshBuffers(gl, mesh);
        }

        buffers.LastUse = _picture;
        return buffers;
    }

    private void DropUnusedSince(long picture)
    {
        // Removing entries from a Dictionary while enumerating it is allowed in modern .NET, so no
        // copy of the keys is needed.
        foreach ((Mesh mesh, MeshBuffers buffers) in _buffers)
        {
            if (buffers.LastUse < picture)
            {
                buffers.Dispose();
                _buffers.Remove(mesh);
            }
        }
    }

    /// <summary>
    /// The smaller Order is drawn first. It holds a squared distance, its negative, or a place in
    /// the backdrop.
    /// </summary>
    private readonly record struct Sighting(MeshRenderer Renderer, float Order);
}
