// What a polished surface mirrors in some direction. Nothing is drawn for it: it is all worked out here.
#ifdef MIRRORS_STUDIO

// The hall much as it is built: a room 20.8 m square and 4.6 m high, with a dark pillar every bay of its walls, a lamp
// over the middle of each bay, a neon line along the foot of the walls, and strips along the ceiling.
const float hallHalfWidth = 10.4;
const float ceilingHeight = 4.6;
const float stripSpacing = 2.6;
const float bay = 3.4667;
const float wallLampHeight = 3.9;
const float neonHeight = 0.12;

// Where the surface stands on the hall's floor plan. A car parked beyond the walls sees them as if it stood inside.
vec2 inHall()
{
    return clamp(position.xz - floorCentre, -hallHalfWidth + 1.0, hallHalfWidth - 1.0);
}

// The strips run the length of the hall. Past a few metres they fade, as a sharp reflection would break up.
vec3 ceilingStrips(vec3 ray)
{
    vec2 travel = ray.xz * max(ceilingHeight - heightAboveGround(), 0.5) / max(ray.y, 0.02);
    vec2 hit = position.xz - floorCentre + travel;
    float blur = 0.03 + min(fwidth(hit.x), 0.5);
    float across = mod(hit.x, stripSpacing) - stripSpacing / 2.0;
    float strip = band(across, 0.09, blur) * 0.09 / (0.06 + blur);
    return vec3(15.0, 15.5, 16.5) * strip * band(travel.x, 5.0, 0.6) * band(travel.y, 7.0, 2.0) * step(0.02, ray.y);
}

// Where a level ray meets the walls: how far along the wall, and how high.
vec2 wallPoint(vec3 ray)
{
    vec2 place = inHall();
    vec2 reach = (hallHalfWidth - place * sign(ray.xz)) / max(abs(ray.xz), 1e-3);
    float reachOfWall = min(reach.x, reach.y);
    float along = reach.x < reach.y ? place.y + ray.z * reachOfWall : place.x + ray.x * reachOfWall;
    return vec2(along, heightAboveGround() + ray.y * reachOfWall);
}

vec3 walls(vec3 ray, vec2 wall)
{
    vec2 pixel = fwidth(wall) + 0.02;
    float fromPillar = mod(wall.x, bay) - bay / 2.0;
    float pillar = 1.0 - band(fromPillar, bay / 2.0 - 0.18, pixel.x);
    float lamp = band(fromPillar, 1.05, pixel.x) * band(wall.y - wallLampHeight, 0.03, pixel.y) * 0.03 / (0.03 + pixel.y);
    float neon = band(wall.y - neonHeight, 0.02, pixel.y) * 0.02 / (0.02 + pixel.y);
    // Benches and racks keep the foot of the walls dark. Above them each lamp lights a pool.
    float pool = mix(0.2, 1.3, smoothstep(0.9, 1.3, wall.y)) * mix(0.6, 1.1, band(fromPillar, 0.7, 0.9));
    vec3 wash = vec3(1.25, 1.4, 1.7) * (0.6 + 0.4 * smoothstep(0.1, 0.7, abs(ray.x))) * pool;
    return wash * (1.0 - 0.6 * pillar) + vec3(5.0, 4.8, 4.5) * lamp + vec3(0.4, 2.2, 4.0) * neon;
}

vec3 surroundings(vec3 ray)
{
    // The polished floor mirrors the walls too, most where the eye grazes it: the same walls, seen upside down.
    vec3 level = vec3(ray.x, abs(ray.y), ray.z);
    vec2 wall = wallPoint(level);
    vec3 wallLight = walls(level, wall);
    float onWall = 1.0 - smoothstep(ceilingHeight - 0.6, ceilingHeight, wall.y);
    vec3 room = mix(vec3(0.06, 0.07, 0.1) + ceilingStrips(ray), wallLight, onWall);
    float steepness = smoothstep(0.1, 0.7, -ray.y);
    vec3 floorColor = vec3(0.03, 0.035, 0.045) + (vec3(0.14, 0.15, 0.18) + underGlowColor * 0.16) * steepness
        + wallLight * onWall * 0.45 * (1.0 - smoothstep(0.04, 0.4, -ray.y));
    return mix(floorColor, room, smoothstep(-0.075, -0.045, ray.y));
}

#else

// Street lamps pass overhead in a grid, and shop windows glow along the horizon.
vec3 cityLights(vec3 ray)
{
    vec2 overhead = position.xz + ray.xz * 6.0 / max(ray.y, 0.05);
    vec2 offLamp = mod(overhead, 17.0) - 8.5;
    return vec3(7.0, 4.6, 2.3) * saturate(1.0 - dot(offLamp, offLamp) * 0.4) * smoothstep(0.25, 0.45, ray.y)
        + vec3(0.4, 0.26, 0.15) * band(ray.y - 0.1, 0.08, 0.08);
}

vec3 surroundings(vec3 ray)
{
    vec3 light = mix(skyGradient(ray), horizon, 0.25) * 1.6;

    // A ragged line of roofs gives the paint something to slide along as the car turns.
    float bearing = ray.z / (abs(ray.x) + 0.25);
    float roofs = (0.16 + 0.3 * hash(vec2(floor(bearing * 2.5), sign(ray.x)))) * saturate(abs(ray.x) * 2.5);
    vec3 buildings = groundAmbient * 0.9 + sunlight * 0.13 * saturate(-ray.x * toSun.x * 3.0);
    light = mix(buildings, light, smoothstep(roofs - 0.03, roofs + 0.03, ray.y));
#ifdef LAMPLIT
    light += cityLights(ray) * saturate(night * 2.0 - 1.0);
#endif
    return mix(groundAmbient * 0.35, light, smoothstep(-0.04, 0.02, ray.y));
}

#endif
