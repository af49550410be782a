/*
 * Keeps separate AssetCaches for textures, controllers, templates, particles and materials, and
 * passes calls on to them. LoadResources must come first: it registers the rows of the table,
 * which tells the caches where each name lies. Assets are then loaded on first request, apart from
 * sheets, templates and particles marked for preload, which are made ready at once.
 */
namespace Garnolt.Game;

/// <summary>Hands out the assets of the resource table by name. What cannot be had is logged and comes back as nothing.</summary>
public sealed partial class SimpleResourcesManager : Singleton_Template<SimpleResourcesManager>
{
    const string resourceConfigPath = "Config/RESOURCE_CONFIG";

    readonly AssetCache<Texture> m_TexturePool =
        new(Texture.Load, "Khong tim thay Texture {0}", "Khong the load Texture {0}", "Loaded Texture Name = {0}");

    /// <summary>
    /// A controller is a component, so its template is built and the component taken from the
    /// result. A missing template and a template without the component both give null, and so the
    /// failed line.
    /// </summary>
    readonly AssetCache<AnimationController> m_ControllerPool = new(
        path => Template.Load(path)?.Build().TryGet<AnimationController>(),
        "Controller {0} is not registered", "Cannot load controller {0} from {1}", "Loaded controller {0}");

    readonly AssetCache<Template> m_TemplatesPool =
        new(Template.Load, "Template {0} is not registered", "Cannot load template {0} from {1}", "Loaded template {0}");

    readonly AssetCache<Template> m_ParticlePool = new(Template.Load, "Khong tim thay Particle name {0}", "Khong the load particle {0}");

    readonly AssetCache<Material> m_MaterialPool =
        new(Material.Load, "Khong tim thay Materail name {0}", "Khong the load Material {0} &{1}", "Loaded Material Name = {0}");

    RESOURCE_CONFIG? resourceConfig;

    /// <summary>
    /// Call it once: the paths go in with Dictionary.Add, which throws on a name already registered
    /// for the same kind.
    /// </summary>
    public void LoadResources()
    {
        resourceConfig = DataAsset.Load<RESOURCE_CONFIG>(resourceConfigPath);
        foreach (var row in resourceConfig.dataArray) Register(row);
    }

    public Template? GetTemplate(string name) => m_TemplatesPool.Get(name);

    public Template? GetParticle(string particleName) => m_ParticlePool.Get(particleName);

    public Material? GetMaterial(string materialName) => m_MaterialPool.Get(materialName);

    public Texture? GetTexture2D(string filename) => m_TexturePool.Get(filename);

    public AnimationController? LoadAnimationController(string aniCtrlName) => m_ControllerPool.Get(aniCtrlName);

    /// <summary>
    /// Pairs with GetTexture2D. After two gets the count goes from 2 to 1 to 0, and the second
    /// release drops the texture from the cache.
    /// </summary>
    public void UnloadTexture2D(string filename) => m_TexturePool.Release(filename);

    public void UnloadAllTexture2D() => m_TexturePool.Clear();

    public void UnloadAnimationController(string aniCtrlName) => m_ControllerPool.Release(aniCtrlName);

    public void UnloadAllAnimationController() => m_ControllerPool.Clear();

    /// <summary>
    /// Only lowers the count. The template stays cached even at 0, until UnloadAllTemplate.
    /// </summary>
    public void UnloadTemplate(string name, bool force = false) => m_TemplatesPool.CountDown(name);

    public void UnloadAllTemplate() => m_TemplatesPool.Clear();

    /// <summary>
    /// With force the particle leaves the cache whatever its count, otherwise only with its last
    /// use.
    /// </summary>
    public void UnloadParticle(string particleName, bool force = false)
    {
        if (force) m_ParticlePool.Drop(particleName);
        else m_ParticlePool.Release(particleName);
    }

    public void UnloadAllParticle() => m_ParticlePool.Clear();

    public void UnloadMaterial(string materialName, bool force = false)
    {
        if (m_MaterialPool.UsesOf(materialName) == 1) m_MaterialPool.Drop(materialName);
    }

    public void UnloadAllMaterial() => m_MaterialPool.Clear();

    /// <summary>
    /// A row with path A/B and file_name C is registered as C at A/B/C. A data_type without a case
    /// is passed over in silence.
    /// </summary>
    void Register(RESOURCE_CONFIGData row)
    {
        var (name, place) = (row.file_name, new PATH_STRUCT(row.path + "/" + row.file_name));
        switch (row.data_type)
        {
            case DATA_TYPE.TEXTURE_FILE:
                m_TexturePool.Register(name, place);
                break;
            case DATA_TYPE.CONTROLLER_FILE:
                m_ControllerPool.Register(name, place);
                break;
            case DATA_TYPE.MATERIAL:
                m_MaterialPool.Register(name, place);
                break;
            case DATA_TYPE.SPRITE_SHEET_FILE:
                m_Sprites_Files_Path.Add(name, place);
                if (row.preload) LoadSheet(place.path);
                break;
            case DATA_TYPE.TEMPLATE or DATA_TYPE.PARTICLE:
                bool isParticle = row.data_type == DATA_TYPE.PARTICLE;
                TemplatesOf(isParticle).Register(name, place);
                // Comes after Register, because AddObjectToPool looks the template up by name and
                // needs its path.
                if (row.preload) AddObjectToPool(name, row.preload_count, isParticle);
                break;
        }
    }

    AssetCache<Template> TemplatesOf(bool isParticle) => isParticle ? m_ParticlePool : m_TemplatesPool;
}
